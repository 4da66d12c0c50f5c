namespace Velkaro.Engine;

/// <summary>Equal columns that fill the box's width, and rows as tall as their tallest cell.</summary>
internal static class GridLayout
{
    public static Extent Measure(Box box, Axis axis)
    {
        int count = box.Flowing.Count;
        int columns = Math.Max(1, box.Columns);
        if (axis == Axis.Horizontal)
        {
            Extent cell = BoxLayout.Largest(box.Flowing, 0, count, axis);
            float gaps = box.Spacing.X * (columns - 1);
            return new Extent(cell.Wanted * columns + gaps, cell.Least * columns + gaps);
        }

        float height = 0;
        for (int first = 0; first < count; first += columns)
        {
            height += RowHeight(box, first, columns) + (first > 0 ? box.Spacing.Y : 0);
        }

        return new Extent(height, height);
    }

    public static void Arrange(Box box, Axis axis)
    {
        int columns = Math.Max(1, box.Columns);
        float pitch = (box.Inner(Axis.Horizontal) + box.Spacing.X) / columns;
        float top = box.Padding.Top;
        for (int first = 0; first < box.Flowing.Count; first += columns)
        {
            int filled = Math.Min(columns, box.Flowing.Count - first);
            float left = box.Padding.Left + (columns - filled) * pitch * box.Justify.Share();
            float height = RowHeight(box, first, columns);
            for (int column = 0; column < filled; column++)
            {
                (float start, float room) = axis == Axis.Horizontal ? (left + column * pitch, pitch - box.Spacing.X) : (top, height);
                BoxLayout.Fit(box, box.Flowing[first + column], axis, start, room);
            }

            top += height + box.Spacing.Y;
        }
    }

    private static float RowHeight(Box box, int first, int columns) =>
        BoxLayout.Largest(box.Flowing, first, Math.Min(first + columns, box.Flowing.Count), Axis.Vertical).Wanted;
}
