namespace Velkaro.Engine;

/// <summary>Shows frames one after another on its object's <see cref="SpriteRenderer"/>, from the first whenever it is switched on.</summary>
public sealed class FlipBook(IReadOnlyList<Sprite> frames, float framesPerSecond) : Behaviour
{
    private SpriteRenderer _renderer = null!;
    private float _elapsed;

    /// <summary>Whether it starts over after the last frame, instead of holding it.</summary>
    public bool Loops { get; init; } = true;

    /// <inheritdoc/>
    protected override void OnCreate() => _renderer = Require<SpriteRenderer>();

    /// <inheritdoc/>
    protected override void OnEnable() => (_elapsed, _renderer.Sprite) = (0, frames[0]);

    /// <inheritdoc/>
    protected override void OnAnimate()
    {
        _elapsed += Time.Delta;
        var frame = (int)(_elapsed * framesPerSecond);
        _renderer.Sprite = frames[Loops ? frame % frames.Count : Math.Min(frame, frames.Count - 1)];
    }
}
