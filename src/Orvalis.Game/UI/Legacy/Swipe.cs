/*
 * Records the scroll position while the pointer is down, then on each frame after release moves
 * the view a tenth of the remaining way to the nearest point.
 */
namespace Velkaro;

/// <summary>Eases a scroll view to the nearest of evenly spread points once the pointer lets go.</summary>
public sealed class Swipe(Scroller scrollbar, int pointCount, Tweener? show = null) : Behaviour
{
    private const float SharePerFrame = 0.1f;

    private float scroll_pos;

    public bool isanimfinish { get; private set; }

    public int SelectStageNumberData { get; set; }

    protected override void OnEnable()
    {
        foreach (var (index, tween) in (show?.Tweens ?? []).Index())
        {
            Log.Info("tween Add event count " + index);
            tween.OnComplete = () =>
            {
                isanimfinish = true;
                Log.Info("Complte Anim");
            };
        }

        show?.Restart();
    }

    protected override void OnDisable() => isanimfinish = false;

    protected override void OnFrame()
    {
        if (Input.IsPointerDown)
        {
            scroll_pos = scrollbar.NormalizedPosition;
        }
        else if (pointCount - 1 is > 0 and var gaps)
        {
            // scroll_pos keeps its value from the last pressed frame, so the target holds still
            // while the view eases. With 5 points gaps is 4, and 0.6 gives 2.4, rounded to 2, so
            // 0.5.
            var nearest = MathF.Round(Maths.Clamp01(scroll_pos) * gaps) / gaps;
            scrollbar.NormalizedPosition = float.Lerp(scrollbar.NormalizedPosition, nearest, SharePerFrame);
        }
    }
}
