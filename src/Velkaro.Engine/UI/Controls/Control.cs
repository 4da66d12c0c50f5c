namespace Velkaro.Engine;

/// <summary>A target that the player operates, and that greys out while it cannot be used.</summary>
public abstract class Control : PointerTarget
{
    /// <summary>Whether the control answers. One that does not still swallows the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Multiplies the control's colours while it is not interactable.</summary>
    public Color DisabledTint { get; set; } = new(0.55f, 0.55f, 0.62f);

    internal override Color Shade => Interactable ? Color.White : DisabledTint;
}
