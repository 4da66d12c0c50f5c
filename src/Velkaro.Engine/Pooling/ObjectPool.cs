namespace Velkaro.Engine;

/// <summary>A named store of switched-off copies of templates. It grows when it runs out and takes any template.</summary>
public sealed class ObjectPool(string name) : Behaviour
{
    private readonly Dictionary<Template, Shelf> _shelves = [];
    private readonly Dictionary<string, Template> _byName = [];
    private readonly PriorityQueue<(SceneObject Instance, int Life), double> _delayed = new();

    /// <summary>The name that <see cref="Pools.Find"/> knows it by.</summary>
    public string Name => name;

    /// <summary>The names of the templates that it holds.</summary>
    public IEnumerable<string> TemplateNames => _byName.Keys;

    /// <summary>How many of its objects are out.</summary>
    public int SpawnedCount { get; private set; }

    /// <summary>Lists a template, with the number of copies to build in advance.</summary>
    public ObjectPool Hold(Template template, int preload = 0)
    {
        var shelf = ShelfOf(template);
        shelf.Preload = preload;
        if (IsActive)
        {
            Fill(template, shelf);
        }

        return this;
    }

    /// <summary>The held template of that name, or null.</summary>
    public Template? FindTemplate(string templateName) => _byName.GetValueOrDefault(templateName);

    /// <summary>The template of an object that this pool made, or null.</summary>
    public Template? TemplateOf(SceneObject instance) => instance.Ticket?.Pool == this ? instance.Ticket.Template : null;

    /// <summary>Whether this pool handed the object out and has not taken it back.</summary>
    public bool IsSpawned(SceneObject instance) => instance.Ticket is { IsSpawned: true } ticket && ticket.Pool == this;

    /// <summary>Hands out a copy at a world position and rotation, under a parent or else under the pool.</summary>
    public SceneObject Spawn(Template template, Vector2 position = default, float rotation = 0, Transform? parent = null)
    {
        var instance = TakeIdle(ShelfOf(template)) ?? Build(template);
        var (ticket, transform) = (instance.Ticket!, instance.Transform);
        ticket.IsSpawned = true;
        SpawnedCount++;
        transform.SetParent(parent.IsAlive ? parent : Transform);
        (transform.Position, transform.Rotation, transform.LocalScale) = (position, rotation, ticket.Scale);
        transform.DrawOffset = Vector2.Zero;
        instance.Active = true;
        instance.Broadcast(static component => component.NotifySpawned());
        return instance;
    }

    /// <summary>Takes an object back, at once or after a delay of scaled time. One that is not out is left alone.</summary>
    public void Despawn(SceneObject instance, float delay = 0)
    {
        if (!IsSpawned(instance))
        {
            return;
        }

        var ticket = instance.Ticket!;
        if (delay > 0)
        {
            _delayed.Enqueue((instance, ticket.Life), Time.Now + delay);
            return;
        }

        ticket.IsSpawned = false;
        ticket.Life++;
        SpawnedCount--;
        if (instance.IsAlive)
        {
            instance.Broadcast(static component => component.NotifyDespawned());
            instance.Active = false;
            instance.Transform.SetParent(Transform);
            _shelves[ticket.Template].Idle.Push(instance);
        }
    }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        Pools.ByName[name] = this;
        foreach (var (template, shelf) in _shelves)
        {
            Fill(template, shelf);
        }
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        while (_delayed.TryPeek(out var next, out var due) && due <= Time.Now)
        {
            _delayed.Dequeue();
            if (next.Instance.Ticket!.Life == next.Life)
            {
                Despawn(next.Instance);
            }
        }
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        if (Pools.Find(name) == this)
        {
            Pools.ByName.Remove(name);
        }
    }

    private static SceneObject? TakeIdle(Shelf shelf)
    {
        while (shelf.Idle.TryPop(out var instance))
        {
            if (instance.IsAlive)
            {
                return instance;
            }
        }

        return null;
    }

    private Shelf ShelfOf(Template template)
    {
        if (!_shelves.TryGetValue(template, out var shelf))
        {
            _shelves[template] = shelf = new();
            _byName.TryAdd(template.Name, template);
        }

        return shelf;
    }

    private void Fill(Template template, Shelf shelf)
    {
        while (shelf.Idle.Count < shelf.Preload)
        {
            shelf.Idle.Push(Build(template));
        }
    }

    private SceneObject Build(Template template)
    {
        var instance = template.Build();
        instance.Active = false;
        instance.Ticket = new(this, template, instance.Transform.LocalScale);
        return instance.Place(Transform);
    }

    private sealed class Shelf
    {
        public Stack<SceneObject> Idle { get; } = new();

        public int Preload { get; set; }
    }
}
