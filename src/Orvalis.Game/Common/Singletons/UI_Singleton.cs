namespace Velkaro;

/// <summary>Base of the managers that live as long as their scene.</summary>
public abstract class UI_Singleton<T> : SceneSingleton<T> where T : UI_Singleton<T>, new()
{
    private static int s_lastCleanupFrame = -1;

    /// <summary>
    /// The scene's manager, created when there is none. It is null once the game quits: in teardown, ask HasInstance.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (Device.IsQuitting)
            {
                return null!;
            }

            Find();
            if (HasInstance)
            {
                return Registered!;
            }

            Log.Warning("Create gameobject " + typeof(T).FullName);
            return Create();
        }
    }

    /// <summary>The transform of the registered manager.</summary>
    public Transform? cachedTransform => HasInstance ? Registered!.Transform : null;

    /// <summary>Registers the scene's manager unless one is registered already.</summary>
    public void SetInstance() => Find();

    public virtual void ShowUI(params object[] param) => SceneObject.Active = true;

    public virtual void HideUI() => cachedTransform?.SceneObject.Destroy();

    public virtual void Refresh()
    {
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();

        // A scene is going away, so the pause goes unnoticed.
        if (s_lastCleanupFrame != Time.Frame)
        {
            s_lastCleanupFrame = Time.Frame;
            GC.Collect(0);
        }
    }

    private static void Find()
    {
        if (!HasInstance)
        {
            Registered = Scenes.FindActive<T>();
        }
    }
}
