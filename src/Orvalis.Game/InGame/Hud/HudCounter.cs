namespace Velkaro;

/// <summary>A number on the HUD. It may change hundreds of times in a frame, and is written once.</summary>
public sealed class HudCounter(Label label) : Behaviour
{
    private int? _shown;

    public int Value { get; set; }

    protected override void OnLateFrame()
    {
        if (_shown != Value)
        {
            _shown = Value;
            label.Text = Util.NumberSymbol(Value);
        }
    }
}
