namespace Velkaro;

/// <summary>Shows the time until the next third of the UTC day begins, and says when one has.</summary>
public sealed class RemainTimeUI(Label timeText) : Behaviour
{
    private const int SlotHours = 8;
    private const int SlotsPerDay = 3;

    /// <summary>The slot last seen, from 1; 0 before the first frame.</summary>
    private int currentDay;

    /// <summary>Runs when the slot changes, and on the first frame.</summary>
    public Action? OnActRefresh { get; set; }

    protected override void OnFrame()
    {
        var sinceMidnight = Timef.time - Device.UtcNow.Date;
        var slot = Math.Max(0, (int)sinceMidnight.TotalHours / SlotHours) + 1;

        // The server is already in the next day: the text waits for the device's clock to follow.
        if (slot > SlotsPerDay)
        {
            return;
        }

        if (slot != currentDay)
        {
            currentDay = slot;
            OnActRefresh?.Invoke();
        }

        var left = TimeSpan.FromHours(slot * SlotHours) - sinceMidnight;
        timeText.Text = left.ClockText();
    }
}
