namespace Velkaro.Engine;

/// <summary>One part of a scene object. Its handlers are never called before the object is first switched on.</summary>
public abstract class Component : IScenePart
{
    private bool _isCreated;

    /// <summary>The object that carries it.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    /// <summary>The object's transform.</summary>
    public Transform Transform { get; internal set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_isCreated)
            {
                SyncActive();
            }
        }
    } = true;

    /// <summary>Whether it is at work: enabled, on an object that is active in the scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Lets a component stand for its object, so that a template can keep a widget and nest it in one expression.</summary>
    public static implicit operator SceneObject(Component component) => component.SceneObject;

    /// <summary>Another component of the same object, or null.</summary>
    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <summary>Another component of the same object, which the template must have added.</summary>
    public T Require<T>() where T : class => SceneObject.Require<T>();

    /// <summary>Runs once, at the object's first activation, before any <see cref="OnEnable"/> of that activation.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs whenever the component becomes active.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs whenever the component stops being active, also before its destruction.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Runs once when the object is destroyed, if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs when a pool has handed the object out, after <see cref="OnEnable"/>.</summary>
    protected virtual void OnSpawned() { }

    /// <summary>Runs when a pool takes the object back, before <see cref="OnDisable"/>.</summary>
    protected virtual void OnDespawned() { }

    /// <summary>Lets the engine's own components join their systems, whatever a subclass does in its handlers.</summary>
    private protected virtual void Attach() { }

    /// <summary>The reverse of <see cref="Attach"/>.</summary>
    private protected virtual void Detach() { }

    internal virtual void ObjectSwitchedOff() { }

    internal void Create()
    {
        if (!_isCreated && SceneObject.IsActiveInScene)
        {
            _isCreated = true;
            Guard(static component => component.OnCreate());
        }
    }

    internal void SyncActive()
    {
        var shouldBeActive = _isCreated && Enabled && SceneObject.IsActiveInScene;
        if (shouldBeActive == IsActive)
        {
            return;
        }

        IsActive = shouldBeActive;
        if (IsActive)
        {
            Attach();
            Guard(static component => component.OnEnable());
        }
        else
        {
            Detach();
            Guard(static component => component.OnDisable());
        }
    }

    internal void NotifyDestroyed() => Guard(static component => component.OnDestroy());

    internal void NotifySpawned() => Guard(static component => component.OnSpawned());

    internal void NotifyDespawned() => Guard(static component => component.OnDespawned());

    /// <summary>Logs an exception of one of this component's handlers with the object's path.</summary>
    internal void Report(Exception exception) => Log.Error($"{SceneObject.Path} ({GetType().Name})", exception);

    private void Guard(Action<Component> handler)
    {
        try
        {
            if (_isCreated)
            {
                handler(this);
            }
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
