namespace Velkaro;

/// <summary>What the two kinds of manager that live on a scene object share: one registered instance per type.</summary>
public abstract class SceneSingleton<T> : Behaviour where T : SceneSingleton<T>, new()
{
    private protected SceneSingleton() => Device.Quitting += QuitIfAlive;

    /// <summary>Whether a live manager is registered. Unlike Instance, this never finds or creates one.</summary>
    public static bool HasInstance => Registered.IsAlive;

    public static bool IsDestroyed => !HasInstance;

    protected static T? Registered { get; set; }

    protected override void OnDestroy()
    {
        Device.Quitting -= QuitIfAlive;
        Registered = null;
    }

    /// <summary>Runs when the game quits.</summary>
    protected virtual void OnQuit() => Registered = null;

    private protected static T Create()
    {
        var manager = new T();
        Registered = manager;
        new SceneObject(typeof(T).FullName!, manager).Place();
        return manager;
    }

    private void QuitIfAlive()
    {
        if (this.IsAlive)
        {
            OnQuit();
        }
    }
}
