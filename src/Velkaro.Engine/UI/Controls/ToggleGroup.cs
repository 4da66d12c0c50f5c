namespace Velkaro.Engine;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    public bool AllowsNone { get; set; }

    /// <summary>The members, in the order they joined.</summary>
    public IReadOnlyList<Toggle> Toggles => _toggles;

    /// <summary>The member that is on.</summary>
    public Toggle? Selected => _toggles.Find(static toggle => toggle.IsOn);

    /// <summary>Takes a toggle in and returns it. It joins switched off if another is on.</summary>
    public Toggle Add(Toggle toggle)
    {
        toggle.SetSilently(toggle.IsOn && Selected is null);
        toggle.Group = this;
        _toggles.Add(toggle);
        return toggle;
    }
}
