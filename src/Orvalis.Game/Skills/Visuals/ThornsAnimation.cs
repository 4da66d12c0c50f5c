/*
 * Steps through a sprite list on a frame timer that restarts on every enable, so a pooled object
 * plays from the beginning; the list needs at least one sprite.
 */
namespace Velkaro;

/// <summary>Shows its sprites once, one after another, and then returns its object to the pool.</summary>
public sealed class ThornsAnimation(SpriteRenderer renderer, IReadOnlyList<Sprite> nextSprite) : Behaviour
{
    private int animationStep;
    private float fpsCounter;

    public float fps { private get; init; } = 30;

    protected override void OnEnable() => (animationStep, fpsCounter, renderer.Sprite) = (0, 0, nextSprite[0]);

    protected override void OnFrame()
    {
        fpsCounter += Time.Delta;
        if (fpsCounter < 1 / fps)
        {
            return;
        }

        // Drops any overshoot, so a slow frame lengthens the animation rather than skipping
        // sprites.
        fpsCounter = 0;
        if (++animationStep < nextSprite.Count)
        {
            renderer.Sprite = nextSprite[animationStep];
        }
        else
        {
            InGameManager.DespawnOrDestroy(SceneObject);
        }
    }
}
