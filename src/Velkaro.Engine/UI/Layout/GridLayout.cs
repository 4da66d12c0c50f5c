/*
 * Measures and arranges the flowing children of a grid box. BoxLayout finishes the widths of the
 * whole tree before its heights, and children are measured before their parent, so Measure can
 * rely on their sizes along its axis. Nothing is kept between calls.
 */
namespace Velkaro.Engine;

/// <summary>Equal columns that fill the box's width, and rows as tall as their tallest cell.</summary>
internal static class GridLayout
{
    public static Extent Measure(Box box, Axis axis)
    {
        var count = box.Flowing.Count;
        var columns = Math.Max(1, box.Columns);
        if (axis == Axis.Horizontal)
        {
            Extent cell = BoxLayout.Largest(box.Flowing, 0, count, axis);
            var gaps = box.Spacing.X * (columns - 1);
            return new Extent(cell.Wanted * columns + gaps, cell.Least * columns + gaps);
        }

        float height = 0;
        for (var first = 0; first < count; first += columns)
        {
            height += RowHeight(box, first, columns) + (first > 0 ? box.Spacing.Y : 0);
        }

        // The content's least height equals its wanted height, so rows do not give way when room
        // is short.
        return new Extent(height, height);
    }

    public static void Arrange(Box box, Axis axis)
    {
        var columns = Math.Max(1, box.Columns);
        // The last column has no gap after it, so one is added first: 320 inside with spacing 10
        // and 3 columns gives a pitch of 110 and cells of 100.
        var pitch = (box.Inner(Axis.Horizontal) + box.Spacing.X) / columns;
        var top = box.Padding.Top;
        for (var first = 0; first < box.Flowing.Count; first += columns)
        {
            var filled = Math.Min(columns, box.Flowing.Count - first);
            var left = box.Padding.Left + (columns - filled) * pitch * box.Justify.Share();
            // The horizontal pass may see heights from an earlier layout, but they only feed the
            // top, which that pass does not use.
            var height = RowHeight(box, first, columns);
            for (var column = 0; column < filled; column++)
            {
                (var start, var room) = axis == Axis.Horizontal ? (left + column * pitch, pitch - box.Spacing.X) : (top, height);
                BoxLayout.Fit(box, box.Flowing[first + column], axis, start, room);
            }

            top += height + box.Spacing.Y;
        }
    }

    private static float RowHeight(Box box, int first, int columns) =>
        BoxLayout.Largest(box.Flowing, first, Math.Min(first + columns, box.Flowing.Count), Axis.Vertical).Wanted;
}
