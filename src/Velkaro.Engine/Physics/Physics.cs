using System.Runtime.InteropServices;

namespace Velkaro.Engine;

/// <summary>The plane's bodies and colliders: layers, queries, and the step that moves them. The same calls give the same result.</summary>
public static class Physics
{
    /// <summary>The mask that holds every layer.</summary>
    public const int AllLayers = -1;

    private const int LayerCount = 32;

    private static readonly List<string> LayerNames = ["Default"];
    private static readonly uint[] Ignored = new uint[LayerCount];
    private static readonly List<Body?> Bodies = [];
    private static readonly List<Collider?> Colliders = [];
    private static readonly List<Proxy> Proxies = [];
    private static readonly List<Touch> Touches = [];
    private static readonly Solver Solver = new();
    private static readonly Contacts Contacts = new();

    /// <summary>The number of the layer of that name, for <see cref="SceneObject.Layer"/>. A new name makes a new layer.</summary>
    public static int Layer(string name)
    {
        if (!LayerNames.Contains(name))
        {
            LayerNames.Add(LayerNames.Count < LayerCount ? name : throw new InvalidOperationException($"No layer is left for '{name}'."));
        }

        return LayerNames.IndexOf(name);
    }

    /// <summary>The mask of the named layers, for queries.</summary>
    public static int Mask(params string[] layerNames) => layerNames.Aggregate(0, (mask, name) => mask | 1 << Layer(name));

    /// <summary>Keeps two layers from meeting: no push, no contact. At first every layer meets every other, and itself.</summary>
    public static void Ignore(int layer, int otherLayer)
    {
        Ignored[layer] |= 1u << otherLayer;
        Ignored[otherLayer] |= 1u << layer;
    }

    /// <summary>Writes the colliders of the mask that overlap a circle into a buffer, until it is full, and returns how many.</summary>
    public static int OverlapCircle(Vector2 center, float radius, Span<Collider?> results, int mask = AllLayers) =>
        Overlap(Shape.Circle(center, radius), results, mask);

    /// <summary>Like <see cref="OverlapCircle"/>, for a box turned by an angle.</summary>
    public static int OverlapBox(Vector2 center, Vector2 size, float rotation, Span<Collider?> results, int mask = AllLayers) =>
        Overlap(Shape.Box(center, size / 2, Maths.Direction(rotation)), results, mask);

    internal static uint MaskOf(int layer) => ~Ignored[layer];

    internal static void Add(Body body)
    {
        body.Slot = Bodies.Count;
        Bodies.Add(body);
    }

    internal static void Remove(Body body) => Bodies[body.Slot] = null;

    internal static void Add(Collider collider)
    {
        collider.Slot = Colliders.Count;
        Colliders.Add(collider);
    }

    internal static void Remove(Collider collider)
    {
        Colliders[collider.Slot] = null;
        Contacts.EndAll(collider);
    }

    /// <summary>Notes where every body stands, before the behaviours' <c>OnStep</c>.</summary>
    internal static void BeginStep()
    {
        CloseGaps(Bodies);
        for (var i = 0; i < Bodies.Count; i++)
        {
            Bodies[i]!.Slot = i;
            Bodies[i]!.BeginStep();
        }
    }

    /// <summary>Moves the bodies, parts the solids and reports the contacts.</summary>
    internal static void Step()
    {
        foreach (var body in Bodies)
        {
            body?.Plan();
        }

        CloseGaps(Colliders);
        CollectionsMarshal.SetCount(Proxies, Colliders.Count);
        var proxies = CollectionsMarshal.AsSpan(Proxies);
        for (var i = 0; i < proxies.Length; i++)
        {
            Colliders[i]!.Slot = i;
            Colliders[i]!.Describe(out proxies[i]);
        }

        Solver.Solve(proxies, Touches);
        for (var i = 0; i < proxies.Length; i++)
        {
            if (proxies[i].InverseMass > 0)
            {
                Colliders[i]!.Body!.Correct(proxies[i]);
            }
        }

        foreach (var body in Bodies)
        {
            body?.Apply();
        }

        Contacts.Update(Touches, Colliders);
    }

    /// <summary>Sets every body's picture between its last two positions.</summary>
    internal static void Interpolate()
    {
        var lagShare = 1 - Time.StepFraction;
        foreach (var body in Bodies)
        {
            body?.Interpolate(lagShare);
        }
    }

    // Like RemoveAll of the nulls, without a call for each of the thousands that every step keeps.
    private static void CloseGaps<T>(List<T?> list) where T : class
    {
        var items = CollectionsMarshal.AsSpan(list);
        var count = 0;
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i] is { } item)
            {
                items[count++] = item;
            }
        }

        CollectionsMarshal.SetCount(list, count);
    }

    // Queries pass the grid by: it is a step old, and objects have been spawned and moved since.
    private static int Overlap(in Shape area, Span<Collider?> results, int mask)
    {
        var count = 0;
        for (var i = 0; i < Colliders.Count && count < results.Length; i++)
        {
            if (Colliders[i] is { } collider && (collider.LayerBit & mask) != 0 && Shape.Gap(collider.ShapeInWorld(), area, out _) <= 0)
            {
                results[count++] = collider;
            }
        }

        return count;
    }
}
