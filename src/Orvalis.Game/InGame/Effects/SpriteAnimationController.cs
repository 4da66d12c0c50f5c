namespace Velkaro;

/// <summary>Shows frames one after another on its object's sprite renderer, at most one new frame each rendered frame.</summary>
public sealed class SpriteAnimationController : Behaviour
{
    private SpriteRenderer spriteRenderer = null!;
    private int initialAnimationStep;
    private float fpsCounter;

    public required IReadOnlyList<Sprite> nextSprite { get; init; }

    /// <summary>The frame shown. The template's value is the one to start from.</summary>
    public int animationStep { get; set; }

    /// <summary>The frame at which a loop starts over.</summary>
    public int firstAnimStep { private get; init; }

    public float fps { get; set; } = 30;

    /// <summary>Whether it plays once and holds the last frame.</summary>
    public bool oneShot { private get; init; }

    /// <summary>Whether a one-shot animation removes its object at the end.</summary>
    public bool destroy { private get; init; }

    protected override void OnCreate() => (spriteRenderer, initialAnimationStep) = (Require<SpriteRenderer>(), animationStep);

    protected override void OnSpawned() => Show(initialAnimationStep);

    protected override void OnFrame()
    {
        if ((fpsCounter += Time.Delta) < 1 / fps)
        {
            return;
        }

        var isAtEnd = animationStep >= nextSprite.Count - 1;
        Show(!isAtEnd ? animationStep + 1 : oneShot ? animationStep : firstAnimStep);
        if (isAtEnd && oneShot && destroy)
        {
            InGameManager.DespawnOrDestroy(SceneObject);
        }
    }

    private void Show(int step)
    {
        (animationStep, fpsCounter) = (step, 0);
        spriteRenderer.Sprite = nextSprite.ElementAtOrDefault(step) ?? spriteRenderer.Sprite;
    }
}
