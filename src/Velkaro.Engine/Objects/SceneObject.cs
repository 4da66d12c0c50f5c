using System.Runtime.InteropServices;

namespace Velkaro.Engine;

/// <summary>
/// A named node of the scene that carries components. A new object is loose: no handler runs until it is put
/// into the scene, so a template can wire it completely first.
/// </summary>
public sealed class SceneObject : IScenePart
{
    // Handlers may switch other objects, so each walk works on its own stretch at the end of this list.
    private static readonly List<Component> Walk = [];
    private static int _lastId;

    private readonly List<Component> _components = [];

    /// <summary>Makes a loose object with the given components.</summary>
    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        Transform = new(this);
        With(components);
    }

    /// <summary>Counts every change of parent, order, activity or components, so that a cached view knows when it is stale.</summary>
    public static int HierarchyVersion { get; private set; }

    /// <summary>A number that no other object of this process has.</summary>
    public int Id { get; } = ++_lastId;

    /// <summary>The name, which need not be unique.</summary>
    public string Name { get; set; }

    /// <summary>A label that contact handlers tell objects apart by.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The physics layer, from 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>The object's place.</summary>
    public Transform Transform { get; }

    /// <summary>The object's own switch. Its handlers run inside the assignment.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                HierarchyChanged();
            }
        }
    } = true;

    /// <summary>Whether it is in the scene, and it and all its parents are switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The names from the top of the scene down to here, joined by '/'.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    /// <summary>The components, in the order they were added.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>The object's rectangle on a canvas, added at first use.</summary>
    public Box Box => BoxIfAny ??= Get<Box>() ?? Add(new Box());

    SceneObject IScenePart.SceneObject => this;

    internal Box? BoxIfAny { get; private set; }

    internal bool IsDestroyed { get; private set; }

    internal bool SurvivesSceneLoads { get; set; }

    internal PoolTicket? Ticket { get; set; }

    internal bool IsRoot
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Scenes.SetRoot(this, value);
            }
        }
    }

    /// <summary>Puts a loose object into the scene, under a parent or at the top.</summary>
    public SceneObject Place(Transform? parent = null)
    {
        Transform.SetParent(parent);
        return this;
    }

    /// <summary>Adds a component and returns it. On an active object its first handlers run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        (component.SceneObject, component.Transform) = (this, Transform);
        _components.Add(component);
        HierarchyVersion++;
        component.Create();
        component.SyncActive();
        return component;
    }

    /// <summary>Adds a new component of a type and returns it.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds components and returns the object.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            Add(component);
        }

        return this;
    }

    /// <summary>Adds children and returns the object.</summary>
    public SceneObject WithChildren(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            child.Transform.SetParent(Transform);
        }

        return this;
    }

    /// <summary>The first component of a type or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first component of a type, which the template must have added.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Destroys the object and its children at the end of the frame, or after a delay of scaled time.</summary>
    public void Destroy(float delay = 0) => Scenes.QueueDestruction(this, delay);

    /// <inheritdoc/>
    public override string ToString() => Path;

    internal void HierarchyChanged()
    {
        HierarchyVersion++;
        var start = Walk.Count;
        SpreadActivity();
        var end = Walk.Count;
        if (IsActiveInScene)
        {
            Visit(start, end, static component => component.Create());
        }

        Visit(start, end, static component =>
        {
            component.SyncActive();
            if (!component.SceneObject.IsActiveInScene)
            {
                component.ObjectSwitchedOff();
            }
        });
        Walk.RemoveRange(start, end - start);
    }

    /// <summary>Calls a handler on every component here and beneath, as they stand now.</summary>
    internal void Broadcast(Action<Component> handler)
    {
        var start = Walk.Count;
        Collect();
        var end = Walk.Count;
        Visit(start, end, handler);
        Walk.RemoveRange(start, end - start);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        MarkDestroyed();
        Broadcast(static component => component.NotifyDestroyed());
        Transform.Unlink();
        HierarchyVersion++;
    }

    private static void Visit(int start, int end, Action<Component> handler)
    {
        for (var i = start; i < end; i++)
        {
            handler(Walk[i]);
        }
    }

    private void SpreadActivity()
    {
        var isActive = Active && !IsDestroyed && (Transform.Parent?.SceneObject.IsActiveInScene ?? IsRoot);
        if (isActive == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = isActive;
        Walk.AddRange(Components);
        foreach (var child in Transform.ChildList)
        {
            child.SceneObject.SpreadActivity();
        }
    }

    private void Collect()
    {
        Walk.AddRange(Components);
        foreach (var child in Transform.ChildList)
        {
            child.SceneObject.Collect();
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in Transform.ChildList)
        {
            child.SceneObject.MarkDestroyed();
        }
    }
}
