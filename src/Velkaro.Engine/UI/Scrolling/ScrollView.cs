namespace Velkaro.Engine;

/// <summary>A window on one content box that may be longer than itself.</summary>
public sealed class ScrollView(Box content) : Scroller
{
    /// <summary>The child that moves. Put the rows in it.</summary>
    public Box Content => content;

    protected override float ContentLength =>
        Content.Size[(int)Axis] + Content.Margin.Total(Axis) + Box.Padding.Total(Axis);

    /// <summary>Scrolls until a point of a descendant lies at a point of the view; both run from 0 (top or left) to 1.</summary>
    public void ScrollTo(Box item, float viewportPoint = 0.5f, float itemPoint = 0.5f, bool glide = false)
    {
        Box.LayOutNow();
        var position = item.Size[(int)Axis] * itemPoint - ViewportLength * viewportPoint;
        for (Box? box = item; box is not null && box != Box; box = box.Parent)
        {
            position += box.Origin[(int)Axis];
        }

        ScrollTo(position, glide);
    }

    protected override void OnMoved() => Content.Offset = Axis == Axis.Horizontal ? new Vector2(-Position, 0) : new Vector2(0, Position);
}
