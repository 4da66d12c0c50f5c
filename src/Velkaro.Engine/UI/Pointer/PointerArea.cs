namespace Velkaro.Engine;

/// <summary>An invisible area that reports the pointer, as a joystick or a tap-anywhere page needs.</summary>
public sealed class PointerArea : PointerTarget
{
    /// <summary>The pointer went down.</summary>
    public event Action<Pointer>? Pressed;

    /// <summary>The pointer moved while down, also outside the area. An area that listens to this reports no click after a move.</summary>
    public event Action<Pointer>? Dragged;

    /// <summary>The press ended, in whatever way.</summary>
    public event Action<Pointer>? Released;

    /// <summary>The pointer went down and up on the area.</summary>
    public event Action<Pointer>? Clicked;

    protected internal override bool HoldsPointer => Dragged is not null;

    protected internal override void OnPress(Pointer pointer) => Pressed?.Invoke(pointer);

    protected internal override void OnDrag(Pointer pointer) => Dragged?.Invoke(pointer);

    protected internal override void OnRelease(Pointer pointer) => Released?.Invoke(pointer);

    protected internal override void OnClick(Pointer pointer) => Clicked?.Invoke(pointer);
}
