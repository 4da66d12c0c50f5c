using System.Runtime.InteropServices;

namespace Velkaro.Engine;

/// <summary>An object's place in the hierarchy and in the plane: y is up, angles are degrees counter-clockwise.</summary>
public sealed class Transform
{
    internal readonly List<Transform> ChildList = [];
    private Matrix3x2 _toWorld;
    private Vector2 _xAxis = Vector2.UnitX;
    private bool _isStale = true;
    private bool _hasFreshChild;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    /// <summary>The object that it belongs to.</summary>
    public SceneObject SceneObject { get; }

    /// <summary>The parent, or null at the top of the scene.</summary>
    public Transform? Parent { get; private set; }

    /// <summary>The children, in drawing order.</summary>
    public IReadOnlyList<Transform> Children => ChildList;

    /// <summary>The position in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>The rotation in the parent's space.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _xAxis = Maths.Direction(value);
                Invalidate();
            }
        }
    }

    /// <summary>The scale in the parent's space; a negative x mirrors the object.</summary>
    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector2.One;

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world.</summary>
    public float Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation + Parent.Handedness * LocalRotation;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The product of the scales from the top of the scene down to here.</summary>
    public Vector2 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    /// <summary>The local x axis as a unit vector of the world.</summary>
    public Vector2 Right => Rotation is var rotation && rotation == LocalRotation ? _xAxis : Maths.Direction(rotation);

    /// <summary>The local y axis as a unit vector of the world.</summary>
    public Vector2 Up => Right is var right ? new(-right.Y, right.X) : default;

    /// <summary>A world offset that moves only the picture, with the children's: how a body is drawn between two steps.</summary>
    public Vector2 DrawOffset { get; set; }

    /// <summary>Where the object is drawn this frame.</summary>
    public Vector2 DrawPosition
    {
        get
        {
            var position = Position;
            for (var transform = this; transform is not null; transform = transform.Parent)
            {
                position += transform.DrawOffset;
            }

            return position;
        }
    }

    /// <summary>The cached matrix from local space to the world.</summary>
    public ref readonly Matrix3x2 ToWorld
    {
        get
        {
            if (_isStale)
            {
                Refresh();
            }

            return ref _toWorld;
        }
    }

    /// <summary>The place among the parent's children, or -1 without a parent. A value out of range means the nearer end.</summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? -1;
        set
        {
            if (Parent?.ChildList is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                SceneObject.HierarchyChanged();
            }
        }
    }

    private float Handedness => ToWorld.GetDeterminant() < 0 ? -1 : 1;

    /// <summary>A local point in the world.</summary>
    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, ToWorld);

    /// <summary>A world point in local space; the origin while the object is scaled to nothing.</summary>
    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) ? Vector2.Transform(point, toLocal) : Vector2.Zero;

    /// <summary>Whether this is the other transform or lies beneath it.</summary>
    public bool IsWithin(Transform other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>Moves the object under a parent as its last child, or to the top of the scene for null.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = false)
    {
        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"{SceneObject.Path} cannot lie beneath itself.");
        }

        if (SceneObject.IsDestroyed || (parent == Parent && (parent is not null || SceneObject.IsRoot)))
        {
            return;
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Unlink();
        Parent = parent;
        parent?.ChildList.Add(this);
        SceneObject.IsRoot = parent is null;
        Invalidate();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = parent?.Scale is { X: not 0, Y: not 0 } parentScale ? scale / parentScale : scale;
        }

        SceneObject.HierarchyChanged();
    }

    internal void Unlink()
    {
        Parent?.ChildList.RemoveAt(Parent.ChildList.LastIndexOf(this));
        Parent = null;
        SceneObject.IsRoot = false;
    }

    private void Refresh()
    {
        var (x, y) = (_xAxis * LocalScale.X, new Vector2(-_xAxis.Y, _xAxis.X) * LocalScale.Y);
        var local = new Matrix3x2(x.X, x.Y, y.X, y.Y, LocalPosition.X, LocalPosition.Y);
        _toWorld = Parent is null ? local : local * Parent.ToWorld;
        _isStale = false;
        Parent?._hasFreshChild = true;
    }

    private void Invalidate()
    {
        // Only a child that somebody has asked about since the last move needs telling.
        _isStale = true;
        if (_hasFreshChild)
        {
            _hasFreshChild = false;
            foreach (var child in CollectionsMarshal.AsSpan(ChildList))
            {
                child.Invalidate();
            }
        }
    }
}
