namespace Velkaro.Engine;

/// <summary>A particle effect in the world. It plays from the start whenever it is switched on.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    private readonly ParticleCloud _cloud = new(style);

    /// <summary>Whether the particles stay behind in the world, as a trail does, instead of following the object.</summary>
    public bool LeavesTrail { get; init; }

    /// <summary>Whether the object goes back to its pool, or is destroyed, once the effect has played.</summary>
    public bool ReleasesWhenDone { get; set; }

    /// <summary>Whether it runs on real time.</summary>
    public bool Unscaled { get; init; }

    /// <summary>Whether it still emits or has particles alive.</summary>
    public bool IsPlaying => _cloud.IsPlaying;

    /// <inheritdoc/>
    protected internal override float Reach => LeavesTrail ? float.PositiveInfinity : _cloud.Reach;

    private Vector2 Origin => LeavesTrail ? Transform.DrawPosition : Vector2.Zero;

    /// <summary>Plays it again from the start.</summary>
    public void Play() => _cloud.Restart(Origin);

    /// <summary>Stops emitting; the live particles run out.</summary>
    public void Stop() => _cloud.Stop();

    /// <inheritdoc/>
    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen) =>
        _cloud.Draw(list, LeavesTrail ? WorldRenderers.WorldToScreen : toScreen, Color, Additive);

    /// <inheritdoc/>
    protected override void OnEnable() => Play();

    /// <inheritdoc/>
    protected override void OnAnimate()
    {
        _cloud.Advance(Time.DeltaOf(Unscaled), Origin);
        if (ReleasesWhenDone && !IsPlaying)
        {
            Pools.Release(SceneObject);
        }
    }
}
