namespace Velkaro.Engine;

/// <summary>The objects in play, and the change from one scene to the next at the end of a frame.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Template> ByName = [];
    private static readonly List<SceneObject> RootList = [];
    private static readonly Queue<SceneObject> Doomed = new();
    private static readonly PriorityQueue<SceneObject, double> DoomedLater = new();
    private static SceneLoad? _load;

    /// <summary>Raised with a scene's name when its objects are switched on, before their <c>OnStart</c>.</summary>
    public static event Action<string>? Loaded;

    /// <summary>The name of the current scene; empty before the first.</summary>
    public static string Current { get; private set; } = "";

    /// <summary>Whether the old scene's objects are being destroyed right now, to make way for the next.</summary>
    public static bool IsUnloading { get; private set; }

    /// <summary>The objects at the top of the scene.</summary>
    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Every object in the scene, switched on or not.</summary>
    public static IEnumerable<SceneObject> AllObjects => RootList.SelectMany(root => root.Tree());

    /// <summary>Registers the function that builds a scene.</summary>
    public static void Register(string name, Func<SceneObject> build) => ByName.Add(name, new(name, build));

    /// <summary>Whether a scene of that name is registered.</summary>
    public static bool Exists(string name) => ByName.ContainsKey(name);

    /// <summary>Replaces the current scene at the end of this frame. A later request wins over an earlier one.</summary>
    public static void Load(string name) => LoadInBackground(name);

    /// <summary>Builds a scene at the end of this frame, and changes to it once its activation is allowed.</summary>
    public static SceneLoad LoadInBackground(string name) =>
        _load = new(ByName.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene '{name}'."));

    /// <summary>Moves an object to the top of the scene and keeps it through every scene change.</summary>
    public static void Keep(SceneObject sceneObject)
    {
        sceneObject.SurvivesSceneLoads = true;
        sceneObject.Transform.SetParent(null, keepWorldPose: true);
    }

    /// <summary>The first component of a type on an active object, or null. It searches the whole scene.</summary>
    public static T? FindActive<T>() where T : class =>
        AllObjects.Where(found => found.IsActiveInScene).Select(found => found.Get<T>()).FirstOrDefault(found => found is not null);

    internal static void SetRoot(SceneObject sceneObject, bool isRoot)
    {
        if (isRoot)
        {
            RootList.Add(sceneObject);
        }
        else
        {
            RootList.Remove(sceneObject);
        }
    }

    internal static void QueueDestruction(SceneObject sceneObject, float delay)
    {
        if (delay > 0)
        {
            DoomedLater.Enqueue(sceneObject, Time.Now + delay);
        }
        else
        {
            Doomed.Enqueue(sceneObject);
        }
    }

    internal static void EndFrame()
    {
        while (DoomedLater.TryPeek(out _, out var due) && due <= Time.Now)
        {
            Doomed.Enqueue(DoomedLater.Dequeue());
        }

        DestroyDoomed();
        if (_load is not { } load)
        {
            return;
        }

        try
        {
            load.Built ??= load.Scene.Build();
            if (load.AllowActivation)
            {
                _load = null;
                Change(load, load.Built);
            }
        }
        catch (Exception exception)
        {
            _load = _load == load ? null : _load;
            Log.Error($"Scene {load.Scene.Name}", exception);
        }
    }

    private static void Change(SceneLoad load, SceneObject scene)
    {
        // A handler of a dying object may make another; that one belongs to the old scene too.
        IsUnloading = true;
        while (RootList.FindLast(root => !root.SurvivesSceneLoads) is { } root)
        {
            root.DestroyNow();
        }

        DestroyDoomed();
        ForgetTheDead();
        IsUnloading = false;

        Current = scene.Name;
        scene.Place();
        Loaded?.Invoke(Current);
        load.Complete();

        // Started at once, so that the first picture of a scene is never a half-filled one.
        Phases.RunStarts();
    }

    /// <summary>Drops the later destructions of objects that have died already, which would keep their scene in memory.</summary>
    private static void ForgetTheDead()
    {
        var living = DoomedLater.UnorderedItems.Where(doomed => doomed.Element.IsAlive).ToList();
        DoomedLater.Clear();
        DoomedLater.EnqueueRange(living);
    }

    private static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var sceneObject))
        {
            sceneObject.DestroyNow();
        }
    }
}
