namespace Velkaro.Engine;

/// <summary>What one step needs to know of a collider, copied into a flat array so that the solver follows no references.</summary>
internal struct Proxy
{
    /// <summary>The shape where its body wants to be after the step; the solver corrects it.</summary>
    public Shape Shape;

    /// <summary>The shape's centre before the step.</summary>
    public Vector2 Start;

    /// <summary>The move that the body asked for, before it gave way to anything.</summary>
    public Vector2 Wish;

    /// <summary>The direction and the length of <see cref="Wish"/>, which each of its contacts needs.</summary>
    public Vector2 Heading;

    public float WishLength;

    /// <summary>The solver's answer to how firmly other bodies stand in the way of <see cref="Wish"/>: 0 free, 1 stuck.</summary>
    public float Blocked;

    /// <summary>0 for what nothing can push.</summary>
    public float InverseMass;

    public uint Layer;

    /// <summary>The layers that this one meets.</summary>
    public uint Mask;

    public bool IsTrigger;

    /// <summary>Whether a behaviour wants to hear of triggers, and of collisions. Other contacts are not tracked.</summary>
    public bool HearsTriggers, HearsCollisions;
}

/// <summary>Two proxies, by index.</summary>
internal readonly record struct Pair(int A, int B);

/// <summary>Two proxies that touch; the normal points from B to A.</summary>
internal readonly record struct Touch(int A, int B, Vector2 Normal);
