namespace Velkaro.Engine;

/// <summary>A joint and the picture that hangs on it, in the drawing's coordinates (art pixels, y down).</summary>
/// <param name="Name">Also the name of its part in a skin.</param>
/// <param name="Parent">The bone it follows, if any.</param>
/// <param name="Joint">The point it turns and scales about.</param>
internal sealed record RigBone(string Name, string? Parent, Vector2 Joint)
{
    /// <summary>A sprite to put with its pivot on the joint, in place of the part that is drawn where it belongs.</summary>
    public string? Art { get; init; }

    /// <summary>The scale of <see cref="Art"/>.</summary>
    public float Size { get; init; } = 1;

    /// <summary>Whether it is invisible until an animation keys its alpha.</summary>
    public bool IsHidden { get; init; }
}

/// <summary>What a curve can move.</summary>
internal enum RigChannel
{
    X,
    Y,
    Turn,
    Scale,
    Width,
    Height,
    Alpha,
}

/// <summary>A bone at one moment: how it has moved from where it was drawn (art pixels, y up), and its opacity.</summary>
internal readonly record struct BonePose(Matrix3x2 Matrix, float Alpha);
