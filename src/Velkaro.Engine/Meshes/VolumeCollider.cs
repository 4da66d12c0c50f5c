namespace Velkaro.Engine;

/// <summary>
/// Describes a solid shape in three dimensions. It is data only: the physics is flat, and uses <see cref="Collider"/>.
/// </summary>
public abstract class VolumeCollider : Component
{
    /// <summary>Whether the shape only senses what enters it.</summary>
    public bool IsTrigger { get; set; }
}

/// <summary>The shape of the object's mesh.</summary>
public sealed class MeshCollider : VolumeCollider
{
    /// <summary>The mesh that the object draws, if any.</summary>
    public Mesh? Mesh => Get<MeshRenderer>()?.Mesh;
}

/// <summary>A box around the object's origin.</summary>
public sealed class BoxCollider3D : VolumeCollider
{
    /// <summary>The lengths of its edges.</summary>
    public Vector3 Size { get; set; } = Vector3.One;
}

/// <summary>A ball around the object's origin.</summary>
public sealed class SphereCollider : VolumeCollider
{
    /// <summary>Its radius.</summary>
    public float Radius { get; set; } = 0.5f;
}
