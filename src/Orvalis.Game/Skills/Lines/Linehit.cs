namespace Velkaro;

/// <summary>Strikes monsters with lines from the player.</summary>
public sealed class Linehit : BaseFieldSkill
{
    /// <summary>Whether the line leaps from monster to monster, instead of one going to each.</summary>
    public bool IsChain { get; init; } = true;

    protected override void SpawnFiled() => LineVolley.Fire(Site, IsChain);
}

/// <summary><see cref="Linehit"/> as an option skill.</summary>
public sealed class LinehitOptionSkill : BaseFieldOptionSkill
{
    public bool IsChain { get; init; } = true;

    protected override void SpawnFiled() => LineVolley.Fire(Site, IsChain);
}
