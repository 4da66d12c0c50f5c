namespace Orvalis.DevTools;

/// <summary>Runs the game's own program around a tool's scene, in place of the splash.</summary>
internal static class ToolScene
{
    /// <returns>The program's exit code.</returns>
    public static int Run(string dataFolder, string name, Func<SceneObject> build) =>
        Desktop.Program.Run(new(dataFolder, new Dictionary<string, string>()), () =>
        {
            // The game's shell knows only the game's scenes, and would answer the back key.
            Scenes.Roots.ToList().ForEach(root => root.Destroy());
            Scenes.Register(name, build);
            Scenes.Load(name);
        });
}
