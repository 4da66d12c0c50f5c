namespace Velkaro;

/// <summary>The stick that appears wherever the pointer goes down. WASD and the arrows steer it too.</summary>
public sealed class MovementJoystick : Behaviour
{
    private const float ReachPerHeight = 0.25f;

    // In the touch area's own space, y up.
    private Vector2 joystickTouchPos, joystickOriginalPos;
    private Vector2 _dragDirection;
    private float joystickRadius;

    /// <summary>The knob.</summary>
    public required Box joystick { private get; init; }

    public required Box joystickBG { private get; init; }

    /// <summary>What is shown while the pointer is down.</summary>
    public required SceneObject joystickObj { private get; init; }

    /// <summary>The direction steered: of length 1, or zero at rest. A drag wins over the keys.</summary>
    public Vector2 joystickVec => _dragDirection != Vector2.Zero ? _dragDirection : KeyAxes.Normalized;

    /// <summary>The keys held, unless they are being typed into a field.</summary>
    internal static Vector2 KeyAxes => InputField.Focused is null ? new(Input.Axis("Horizontal"), Input.Axis("Vertical")) : Vector2.Zero;

    public void PointerDown()
    {
        joystickObj.Active = true;
        PlaceAt(joystickTouchPos = SceneObject.Box.ScreenToLocal(Input.PointerPosition));
    }

    public void Drag(Pointer baseEventData)
    {
        // From the press itself: by the time a quick press is heard, the pointer has moved on.
        PlaceAt(joystickTouchPos = SceneObject.Box.ScreenToLocal(baseEventData.PressPosition));
        var drag = SceneObject.Box.ScreenToLocal(baseEventData.Position) - joystickTouchPos;
        _dragDirection = drag.Normalized;
        joystick.Transform.LocalPosition += _dragDirection * MathF.Min(drag.Length(), joystickRadius);
    }

    public void PointerUp()
    {
        (joystickObj.Active, _dragDirection) = (false, Vector2.Zero);
        PlaceAt(joystickOriginalPos);
    }

    protected override void OnStart()
    {
        joystickOriginalPos = joystickBG.Transform.LocalPosition;
        joystickRadius = joystickBG.Height.GetValueOrDefault() * ReachPerHeight;
    }

    private void PlaceAt(Vector2 position) => joystick.Transform.LocalPosition = joystickBG.Transform.LocalPosition = position;
}
