namespace Velkaro.Engine;

/// <summary>
/// An area that follows its object's position, rotation and scale, on the object's layer. A solid one without a
/// <see cref="Body"/> is a wall. Listeners on the same object hear of its contacts.
/// </summary>
public abstract class Collider : Component
{
    private static int _lastId;

    private bool _hearsTriggers, _hearsCollisions;

    private protected Collider() { }

    /// <summary>Whether it only reports overlaps, instead of being solid.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Its centre in local space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The tag of its object.</summary>
    public string Tag => SceneObject.Tag;

    internal int Id { get; } = ++_lastId;

    internal int Slot { get; set; }

    internal int ContactCount { get; set; }

    internal Body? Body { get; private set; }

    internal uint LayerBit => 1u << SceneObject.Layer;

    internal abstract Shape ShapeInWorld();

    internal void Describe(out Proxy proxy)
    {
        var shape = ShapeInWorld();
        proxy = new()
        {
            Shape = shape,
            Start = shape.Center,
            Layer = LayerBit,
            Mask = Physics.MaskOf(SceneObject.Layer),
            IsTrigger = IsTrigger,
            HearsTriggers = _hearsTriggers,
            HearsCollisions = _hearsCollisions,
        };
        if (Body is { IsActive: true } body)
        {
            proxy.Shape.Center += body.Move;
            (proxy.Wish, proxy.Heading, proxy.WishLength) = (body.Wish, body.Wish.Normalized, body.Wish.Length());
            proxy.InverseMass = IsTrigger ? 0 : 1 / body.Mass;
        }
    }

    private protected override void Attach()
    {
        Body = Get<Body>();
        _hearsTriggers = Get<ITriggerListener>() is not null;
        _hearsCollisions = Get<ICollisionListener>() is not null;
        Physics.Add(this);
    }

    private protected override void Detach() => Physics.Remove(this);
}

/// <summary>A round collider. Under an uneven scale it takes the larger.</summary>
public sealed class CircleCollider(float radius = 0.5f) : Collider
{
    /// <summary>The radius in local units.</summary>
    public float Radius { get; set; } = radius;

    internal override Shape ShapeInWorld()
    {
        ref readonly var toWorld = ref Transform.ToWorld;
        var scale = MathF.Sqrt(float.MaxNative(toWorld.X.LengthSquared(), toWorld.Y.LengthSquared()));
        return Shape.Circle(Vector2.Transform(Offset, toWorld), Radius * scale);
    }
}

/// <summary>A rectangular collider, which turns with its object.</summary>
public sealed class BoxCollider(Vector2 size) : Collider
{
    /// <summary>Width and height in local units.</summary>
    public Vector2 Size { get; set; } = size;

    internal override Shape ShapeInWorld() =>
        Shape.Box(Transform.LocalToWorld(Offset), Vector2.Abs(Size * Transform.Scale) / 2, Transform.Right);
}
