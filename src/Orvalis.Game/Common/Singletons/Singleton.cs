namespace Velkaro;

/// <summary>
/// Base of the long-lived services. Each keeps its own object across scene loads, with <see cref="Scenes.Keep"/>.
/// </summary>
public abstract class Singleton<T> : SceneSingleton<T> where T : Singleton<T>, new()
{
    /// <summary>The service, created when there is none. It is null once the game quits: in teardown, ask HasInstance.</summary>
    public static T Instance
    {
        get
        {
            if (Device.IsQuitting)
            {
                return null!;
            }

            if (!HasInstance)
            {
                Registered = Scenes.FindActive<T>() ?? Create();
                Log.Info("Create : " + typeof(T).FullName);
            }

            return Registered!;
        }
    }

    /// <summary>Registers this object, in place of any other.</summary>
    public virtual void InitializeSingleton() => Registered = (T)this;

    protected override void OnCreate() => InitializeSingleton();

    /// <summary>Registers this object and keeps it across scene loads; a second copy destroys itself and gets false.</summary>
    protected bool KeepFirstCopy()
    {
        if (HasInstance && Registered != this)
        {
            SceneObject.Destroy();
            return false;
        }

        InitializeSingleton();
        Scenes.Keep(SceneObject);
        return true;
    }
}
