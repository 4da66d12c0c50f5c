namespace Velkaro.Engine;

/// <summary>Where the pointer is, how far it has just moved and where it went down, in screen pixels.</summary>
public readonly record struct Pointer(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>Receives the pointer over its box and over everything in it that has no target of its own.</summary>
public abstract class PointerTarget : Behaviour
{
    /// <summary>The rectangle that receives the pointer.</summary>
    public Box Box => SceneObject.Box;

    /// <summary>Whether the pointer is over the target.</summary>
    public bool IsHovered => PointerRouter.Hovered == this;

    /// <summary>Whether the pointer went down on the target and still belongs to it.</summary>
    public bool IsPressed => PointerRouter.Pressed == this;

    /// <summary>Whether the target drags from the first pixel, so that no scroll view around it can take the pointer away.</summary>
    protected internal virtual bool HoldsPointer => false;

    /// <summary>Feedback that scales the picture of the box, but not the area that is hit.</summary>
    internal virtual float Swell => 1;

    /// <summary>Feedback that tints everything in the box.</summary>
    internal virtual Color Shade => Color.White;

    /// <summary>The pointer went down.</summary>
    protected internal virtual void OnPress(Pointer pointer)
    {
    }

    /// <summary>Whether the target takes over a press, in or below it, that has travelled this way.</summary>
    protected internal virtual bool WantsDrag(Vector2 travel) => false;

    /// <summary>The pointer moved during a drag that this target took.</summary>
    protected internal virtual void OnDrag(Pointer pointer)
    {
    }

    /// <summary>A press ended: the pointer went up, a drag took it away, or the target was switched off.</summary>
    protected internal virtual void OnRelease(Pointer pointer)
    {
    }

    /// <summary>The pointer went down and up on the target without a drag.</summary>
    protected internal virtual void OnClick(Pointer pointer)
    {
    }

    /// <summary>The wheel turned, positive away from the user. Return false to pass it outwards.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    private protected override void Attach()
    {
        base.Attach();
        Box.Targets.Add(this);
    }

    private protected override void Detach()
    {
        base.Detach();
        Box.Targets.Remove(this);
        PointerRouter.Forget(this);
    }
}
