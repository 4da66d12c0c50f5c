namespace Velkaro.Engine;

/// <summary>A button that is on or off: a check box, a switch or, in a group, a tab.</summary>
public sealed class Toggle : Button
{
    private bool _isOn;

    /// <summary>Raised with the new state, whether the player or code changed it.</summary>
    public event Action<bool>? Changed;

    /// <summary>Whether the toggle is on. Switching it on switches the rest of its group off first.</summary>
    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>The object that shows only while the toggle is on.</summary>
    public SceneObject? OnView
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>The object that shows only while the toggle is off.</summary>
    public SceneObject? OffView
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    internal ToggleGroup? Group { get; set; }

    /// <summary>Shows a state without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool on) => Set(on, notify: false);

    protected override void OnAccepted() => IsOn = !IsOn || Group is { AllowsNone: false };

    private void Set(bool on, bool notify)
    {
        if (_isOn == on)
        {
            return;
        }

        if (on)
        {
            Group?.Selected?.Set(false, notify);
        }

        _isOn = on;
        ShowState();
        if (notify)
        {
            Changed?.Invoke(on);
        }
    }

    private void ShowState()
    {
        OnView?.Active = _isOn;
        OffView?.Active = !_isOn;
    }
}
