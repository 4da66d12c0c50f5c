namespace Velkaro;

/// <summary>The game's entry, for a host that has started the engine.</summary>
public static class OrvalisGame
{
    private const string FirstScene = "Splash";

    /// <summary>Makes the game's scenes and templates known to the engine, and sets up what all scenes share.</summary>
    public static void Install()
    {
        Templates.RegisterAll(typeof(OrvalisGame).Assembly);
        new SceneObject(nameof(CommonUIManager), new CommonUIManager()).Place();
    }

    /// <summary>Opens the first scene.</summary>
    public static void Launch() => Scenes.Load(FirstScene);

    /// <summary>Opens the first scene, whose title says why the game cannot be played, and quits once that is read.</summary>
    public static void LaunchToSay(string reason)
    {
        TitleUI.CannotPlay = reason;
        Launch();
    }
}
