/*
 * Route feeds input events into a single press: Press picks the target, Move may turn the press
 * into a drag, and Release or a cancel ends it. Targets are found by walking the box trees from
 * front to back, then outwards from the box that was hit to the nearest one with a target. The
 * pointer, the pressed target and the drag flag are shared by all steps, and EndPress is where a
 * press is cleared and its target told. Hover is worked out apart from the events, by UpdateHover.
 */
namespace Velkaro.Engine;

/// <summary>Turns the raw pointer into hover, press, drag, click and wheel on the canvas objects under it.</summary>
public static class PointerRouter
{
    /// <summary>Canvas units that a press may wander before it becomes a drag.</summary>
    private const float DragThreshold = 12;

    /// <summary>
    /// The state before the first event and after a cancel; hover is then tested at (-1, -1).
    /// </summary>
    private static readonly Pointer Nowhere = new(new Vector2(-1), default, default);
    private static Pointer _pointer = Nowhere;
    private static bool _dragging;

    internal static PointerTarget? Hovered { get; private set; }
    internal static PointerTarget? Pressed { get; private set; }

    /// <summary>The frontmost box that stops the pointer at a screen point: one with an image or a target.</summary>
    public static Box? HitTest(Vector2 screenPoint)
    {
        IReadOnlyList<Canvas> canvases = Canvases.BackToFront;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            Box root = canvases[i].Box;
            if (LetsPointerIn(root.Parent, screenPoint) && Hit(root, root.ParentToScreen, screenPoint) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The target that a press at a screen point would go to.</summary>
    public static PointerTarget? TargetAt(Vector2 screenPoint) => Outwards(HitTest(screenPoint));

    internal static void Route(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                Press(input.Position);
                break;
            case InputKind.PointerMove:
                Move(input.Position);
                break;
            case InputKind.PointerUp:
                Release(input.Position);
                break;
            case InputKind.Wheel:
                // A wheel event at exactly (0, 0) goes to the last known pointer position instead.
                Wheel(input.Position == default ? _pointer.Position : input.Position, input.Wheel);
                break;
            case InputKind.Cancel:
                EndPress();
                _pointer = Nowhere;
                break;
        }
    }

    private static void Press(Vector2 position)
    {
        // A press that is still open ends first, so its target hears OnRelease before any new
        // OnPress.
        EndPress();
        _pointer = new Pointer(position, default, position);
        Pressed = Hovered = TargetAt(position);
        // A press on nothing leaves Pressed null, which also differs from the focused field and
        // blurs it.
        if (InputField.Focused is { } focused && focused != Pressed)
        {
            focused.Blur();
        }

        Pressed?.OnPress(_pointer);
    }

    private static void Move(Vector2 position)
    {
        _pointer = _pointer with { Position = position, Delta = position - _pointer.Position };
        if (_pointer.Delta == Vector2.Zero)
        {
            return;
        }

        if (Pressed is not null && !_dragging)
        {
            TryStartDrag(Pressed);
        }

        if (_dragging)
        {
            Pressed?.OnDrag(_pointer);
        }
    }

    private static void Release(Vector2 position)
    {
        // Moving first lets a jump to the release point still become a drag, which then rules out
        // the click.
        Move(position);
        // This is decided before EndPress, which clears both the target and the drag flag.
        // OnRelease therefore comes before OnClick.
        PointerTarget? clicked = !_dragging && TargetAt(position) == Pressed ? Pressed : null;
        EndPress();
        clicked?.OnClick(_pointer);
    }

    private static void Wheel(Vector2 position, float notches)
    {
        PointerTarget? target = TargetAt(position);
        while (target is not null && !target.OnWheel(notches))
        {
            target = Outwards(target.Box.Parent);
        }
    }

    /// <summary>Things move under a resting pointer too, so this runs every frame.</summary>
    internal static void UpdateHover() => Hovered = _dragging ? Pressed : TargetAt(_pointer.Position);

    internal static void Forget(PointerTarget target)
    {
        if (Pressed == target)
        {
            EndPress();
        }
    }

    private static void EndPress()
    {
        // The state is cleared before the callback, so a handler that switches its own target off
        // finds no press in Forget and is not released twice.
        PointerTarget? target = Pressed;
        (Pressed, _dragging) = (null, false);
        target?.OnRelease(_pointer);
    }

    private static void TryStartDrag(PointerTarget pressed)
    {
        Vector2 travel = _pointer.Position - _pointer.PressPosition;
        _dragging = pressed.HoldsPointer;
        // Travel is measured from the press point, so slow moves add up: steps of 5 pixels in one
        // direction pass the threshold on the third at scale 1. At scale 2 it takes 24 pixels.
        if (_dragging || travel.Length() < DragThreshold * (pressed.Box.Canvas?.Scale ?? 1))
        {
            return;
        }

        for (PointerTarget? target = pressed; target is not null; target = Outwards(target.Box.Parent))
        {
            if (target.WantsDrag(travel))
            {
                // An outer target takes over without an OnPress, while the one pressed first gets
                // its OnRelease. If no target wants the drag, the next move asks again and a click
                // stays possible.
                if (target != pressed)
                {
                    EndPress();
                }

                (Pressed, _dragging) = (target, true);
                return;
            }
        }
    }

    private static PointerTarget? Outwards(Box? box)
    {
        while (box is { Targets.Count: 0 })
        {
            box = box.Parent;
        }

        return box?.Targets[0];
    }

    /// <summary>A nested canvas is drawn apart from its parents, but is still inside their clipping.</summary>
    private static bool LetsPointerIn(Box? box, Vector2 point) => box is null
        || (!box.IgnoresPointer && (!box.Clips || box.Contains(box.ToScreen, point)) && LetsPointerIn(box.Parent, point));

    private static Box? Hit(Box box, in Matrix3x2 parentToScreen, Vector2 point)
    {
        if (box.IgnoresPointer)
        {
            return null;
        }

        Matrix3x2 toScreen = box.ToParent * parentToScreen;
        if (box.Clips && !box.Contains(toScreen, point))
        {
            return null;
        }

        for (var i = box.Children.Count - 1; i >= 0; i--)
        {
            // The child list dates from the last layout, so objects switched off since are skipped
            // here. Nested canvases are left to HitTest, which tries them in canvas order.
            if (box.Children[i] is { OwnCanvas: null, SceneObject.IsActiveInScene: true } child && Hit(child, toScreen, point) is { } hit)
            {
                return hit;
            }
        }

        // The box's own rectangle is tested after its children, so a child that sticks out of a
        // box without clipping can still be hit. A box with neither a target nor a blocking
        // graphic lets the pointer through to what lies behind.
        var solid = box.Targets.Count > 0 || box.Graphics.Exists(static graphic => graphic.BlocksPointer);
        return solid && box.Contains(toScreen, point) ? box : null;
    }
}
