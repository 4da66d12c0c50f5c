/*
 * Measures and arranges the children of a row or column along its own axis, while BoxLayout fits
 * them across it. Measure and Arrange both start from Sum, so they agree on which children grow.
 * Arrange turns the totals into one squeeze factor and one spare length, then places the children
 * in order from a running position.
 */
namespace Velkaro.Engine;

/// <summary>Shares out the length of a row or column. Growing children split what is left; when it is short, text gives way.</summary>
internal static class StackLayout
{
    public static Extent Measure(Box box, Axis axis)
    {
        Totals totals = Sum(box, axis);
        // The child that wants most per share sets the rate for all: wants of 100 with Grow 1 and
        // 60 with Grow 2 ask for 100 * 3 = 300, which gives each at least its want.
        return new Extent(totals.Wanted + totals.WantedPerShare * totals.Shares, totals.Least + totals.GrowingLeast);
    }

    public static void Arrange(Box box, Axis axis)
    {
        Totals totals = Sum(box, axis);
        var room = box.Inner(axis);
        var slack = totals.Wanted - totals.Least;
        // With Wanted 300, Least 200, GrowingLeast 20 and room 280, the squeeze is 40 / 100 = 0.4.
        // The spare is then 280 - 260 = 20, just the least that the growing children need.
        var squeeze = slack > 0 ? Math.Clamp((totals.Wanted + totals.GrowingLeast - room) / slack, 0, 1) : 0;
        var spare = room - (totals.Wanted - squeeze * slack);
        var gap = box.Spacing[(int)axis];
        var position = box.Padding.Before(axis);
        if (totals.Shares == 0 && box.Justify == Align.Stretch && box.Flowing.Count > 1)
        {
            gap += Math.Max(0, spare) / (box.Flowing.Count - 1);
        }
        else if (totals.Shares == 0)
        {
            // A lone child under Stretch also comes here and is centred, as its share is 0.5.
            position += spare * box.Justify.Share();
        }

        for (var i = 0; i < box.Flowing.Count; i++)
        {
            Box child = box.Flowing[i];
            var shares = Shares(child, axis);
            var length = shares > 0
                ? child.Limit(axis, spare * shares / totals.Shares)
                : float.Lerp(child.Wanted[(int)axis], child.Least[(int)axis], squeeze);
            BoxLayout.Place(child, axis, position, length);
            position += length + child.Margin.Total(axis) + gap;
        }
    }

    /// <summary>A view that scrolls along the stack grows without being told to.</summary>
    private static float Shares(Box child, Axis axis) =>
        child.HasOwnSize(axis) ? 0 : child.Grow == 0 && child.ScrollAxis == axis ? 1 : child.Grow;

    private static Totals Sum(Box box, Axis axis)
    {
        Totals totals = default;
        // Gaps and margins go into both totals, so they cancel out of the slack and are never
        // squeezed.
        var rigid = box.Spacing[(int)axis] * Math.Max(0, box.Flowing.Count - 1);
        foreach (Box child in box.Flowing)
        {
            rigid += child.Margin.Total(axis);
            if (Shares(child, axis) is > 0 and float shares)
            {
                totals.Shares += shares;
                totals.WantedPerShare = Math.Max(totals.WantedPerShare, child.Wanted[(int)axis] / shares);
                totals.GrowingLeast += child.Least[(int)axis];
            }
            else
            {
                totals.Wanted += child.Wanted[(int)axis];
                totals.Least += child.Least[(int)axis];
            }
        }

        totals.Wanted += rigid;
        totals.Least += rigid;
        return totals;
    }

    /// <summary>Wanted and Least count the gaps, the margins and the children that do not grow.</summary>
    private record struct Totals(float Wanted, float Least, float Shares, float WantedPerShare, float GrowingLeast);
}
