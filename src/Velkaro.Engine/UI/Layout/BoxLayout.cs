namespace Velkaro.Engine;

/// <summary>
/// Sizes and places a tree of boxes: widths are measured upwards and handed down, then heights, which may depend on them.
/// It runs in full every frame, so nothing can go stale; only text, the costly part, is cached.
/// </summary>
internal static class BoxLayout
{
    /// <summary>Lays out the tree under a box. Where a length is not given, the box takes the one it wants.</summary>
    public static void Run(Box root, float? width, float? height)
    {
        Collect(root);
        Measure(root, Axis.Horizontal);
        Arrange(root, Axis.Horizontal, width ?? root.Wanted.X);
        Measure(root, Axis.Vertical);
        Arrange(root, Axis.Vertical, height ?? root.Wanted.Y);
    }

    /// <summary>The share of the spare room that lies before an aligned thing.</summary>
    public static float Share(this Align align) => align switch
    {
        Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };

    public static float Before(this Insets insets, Axis axis) => axis == Axis.Horizontal ? insets.Left : insets.Top;

    public static float Total(this Insets insets, Axis axis) => insets.Size[(int)axis];

    /// <summary>Aligns a flowing child in a stretch of its parent.</summary>
    public static void Fit(Box parent, Box child, Axis axis, float start, float room)
    {
        Align align = child.AlignSelf ?? parent.AlignItems;
        var free = room - child.Margin.Total(axis);
        var length = align == Align.Stretch && !child.HasOwnSize(axis)
            ? child.Limit(axis, free)
            : Math.Max(child.Least[(int)axis], Math.Min(child.Wanted[(int)axis], free));
        Place(child, axis, start + (free - length) * align.Share(), length);
    }

    /// <summary>Gives a child its length, with its margin beginning at the start.</summary>
    public static void Place(Box child, Axis axis, float start, float length)
    {
        child.Origin[(int)axis] = start + child.Margin.Before(axis);
        Arrange(child, axis, length);
    }

    private static void Collect(Box box)
    {
        box.Children.Clear();
        box.Flowing.Clear();
        foreach (Transform transform in box.Transform.ChildList)
        {
            SceneObject child = transform.SceneObject;
            if (!child.Active)
            {
                continue;
            }

            box.Children.Add(child.Box);
            if (child.Box.Anchor is null)
            {
                box.Flowing.Add(child.Box);
            }

            Collect(child.Box);
        }
    }

    private static void Measure(Box box, Axis axis)
    {
        foreach (Box child in box.Children)
        {
            Measure(child, axis);
        }

        if (box.HasOwnSize(axis))
        {
            box.Wanted[(int)axis] = box.Least[(int)axis] = box.Limit(axis, box.Fixed(axis) ?? box.Size.X / box.Aspect);
            return;
        }

        Extent content = box.Flow == Flow.Grid ? GridLayout.Measure(box, axis)
            : StacksAlong(box, axis) ? StackLayout.Measure(box, axis)
            : Largest(box.Flowing, 0, box.Flowing.Count, axis);
        foreach (Graphic graphic in box.Graphics)
        {
            content = content.Max(graphic.Measure(axis));
        }

        var padding = box.Padding.Total(axis);
        box.Wanted[(int)axis] = box.Limit(axis, content.Wanted + padding);
        box.Least[(int)axis] = box.Limit(axis, (box.ScrollAxis == axis ? 0 : content.Least) + padding);
    }

    /// <summary>The room that a run of boxes needs when they lie side by side across the axis.</summary>
    public static Extent Largest(List<Box> boxes, int start, int end, Axis axis)
    {
        Extent largest = default;
        for (var i = start; i < end; i++)
        {
            largest = largest.Max(new Extent(boxes[i].OuterWanted(axis), boxes[i].OuterLeast(axis)));
        }

        return largest;
    }

    private static void Arrange(Box box, Axis axis, float length)
    {
        box.Resize(axis, Math.Max(0, length));
        if (box.Flow == Flow.Grid)
        {
            GridLayout.Arrange(box, axis);
        }
        else if (StacksAlong(box, axis))
        {
            StackLayout.Arrange(box, axis);
        }
        else
        {
            for (var i = 0; i < box.Flowing.Count; i++)
            {
                Box child = box.Flowing[i];
                var room = Math.Max(box.Inner(axis), box.ScrollAxis == axis ? child.OuterWanted(axis) : 0);
                Fit(box, child, axis, box.Padding.Before(axis), room);
            }
        }

        for (var i = 0; i < box.Children.Count; i++)
        {
            if (box.Children[i] is { Anchor: { } anchor } child)
            {
                Hold(child, anchor, axis, box.Size[(int)axis]);
            }
        }
    }

    private static void Hold(Box child, Anchor anchor, Axis axis, float parentLength)
    {
        (var start, var end) = anchor.Span(axis);
        var margin = child.Margin.Total(axis);
        var length = end > start && !child.HasOwnSize(axis)
            ? child.Limit(axis, (end - start) * parentLength - margin)
            : child.Wanted[(int)axis];
        var middle = (start + end) / 2;
        Place(child, axis, middle * parentLength - (length + margin) * (end > start ? 0.5f : start), length);
    }

    private static bool StacksAlong(Box box, Axis axis) => box.Flow == (axis == Axis.Horizontal ? Flow.Row : Flow.Column);
}

/// <summary>The length that content asks for, and the least it can be squeezed to.</summary>
internal readonly record struct Extent(float Wanted, float Least)
{
    public Extent Max(Extent other) => new(Math.Max(Wanted, other.Wanted), Math.Max(Least, other.Least));
}
