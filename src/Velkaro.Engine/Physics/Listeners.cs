namespace Velkaro.Engine;

/// <summary>A component that hears when a collider of its object overlaps another, and one of the two is a trigger.</summary>
public interface ITriggerListener
{
    /// <summary>An overlap has begun.</summary>
    void OnOverlapBegin(Collider other);

    /// <summary>The overlap has lasted another step.</summary>
    void OnOverlapStay(Collider other) { }

    /// <summary>The overlap has ended: in the step that parted the two, or at once when either is switched off.</summary>
    void OnOverlapEnd(Collider other) { }
}

/// <summary>A component that hears when a solid collider of its object runs into another solid one.</summary>
public interface ICollisionListener
{
    /// <summary>The two have begun to touch. The normal points from the other collider to this one.</summary>
    void OnCollision(Collider other, Vector2 normal);
}
