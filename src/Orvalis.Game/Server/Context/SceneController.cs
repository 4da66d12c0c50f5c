namespace Velkaro;

/// <summary>The game's scenes. Each name is that of a registered scene.</summary>
public enum SceneEnum
{
    Splash = 0,
    Title = 1,
    Synopsis = 2,
    Lobby = 3,
    Main = 4,
    Tutorial = 5,
    None = 9999,
}

/// <summary>Changes the scene, and knows which one the game is in or has just been sent to.</summary>
public sealed class SceneController : QX_Singleton<SceneController>
{
    private SceneEnum _scene = SceneEnum.None;

    // The host and the tools change scenes through the engine directly.
    public SceneController() => Scenes.Loaded += _ => _scene = SceneEnum.None;

    /// <summary>Raised when a background load has replaced the scene.</summary>
    public static event Action<SceneEnum>? OnLoadComplete;

    /// <summary>None, without an error, while no scene has been loaded.</summary>
    public SceneEnum Scene => _scene == SceneEnum.None && Scenes.Current != "" ? _scene = GetSceneEnum(Scenes.Current) : _scene;

    public static SceneEnum GetSceneEnum(int index) => (SceneEnum)index;

    public static SceneEnum GetSceneEnum(string name)
    {
        if (Enum.TryParse(name, ignoreCase: true, out SceneEnum scene))
        {
            return scene;
        }

        Log.Error(name + " is Not Same to SceneEnum");
        return SceneEnum.None;
    }

    public static string GetSceneStr(SceneEnum scene) => EnumHelper.FastToString(scene);

    public void LoadScene(string name) => LoadScene(Util.Parse<SceneEnum>(name));

    public void LoadScene(int index) => LoadScene(GetSceneEnum(index));

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void LoadScene(SceneEnum scene)
    {
        Scenes.Load(GetSceneStr(scene));
        _scene = scene;
    }

    public SceneLoad? LoadSceneAsync(string name) => LoadSceneAsync(Util.Parse<SceneEnum>(name));

    public SceneLoad? LoadSceneAsync(int index) => LoadSceneAsync(GetSceneEnum(index));

    /// <summary>Builds a scene while the current one goes on; null when there is no such scene.</summary>
    public SceneLoad? LoadSceneAsync(SceneEnum scene)
    {
        if (!Scenes.Exists(GetSceneStr(scene)))
        {
            return null;
        }

        SceneLoad load = Scenes.LoadInBackground(GetSceneStr(scene));
        load.Completed += _ => OnLoadComplete?.Invoke(scene);
        return load;
    }
}
