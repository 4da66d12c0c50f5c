/*
 * Shows the hearts held against their maximum and, below it, the minutes and seconds until the
 * next. While enabled it redraws when the resource changes, when a pause ends and once a second
 * through Tick, which RefreshTime starts and which stops at the full count. The time is worked out
 * afresh from LastUsedDate on each redraw, so a late tick does not make it drift.
 */
namespace Velkaro;

/// <summary>The counter of the hearts, with the time until the next one while they recharge.</summary>
public sealed class PlayResourceUI(Label countText, Label timeText) : BaseUISubScribe
{
    private Routine? _ticking;

    public int playResourceId { get; init; } = (int)WealthType.HEART;

    public PlayResource? Heart => PlayResourceManager.Instance.Get(playResourceId);

    public bool showTimeUI => IsNotMaxResource(GetTotalCount());

    public int GetTotalCount() => Heart?.GetTotalCount() ?? 0;

    public bool IsNotMaxResource(int count) => Heart?.IsNotMaxResource(count) ?? false;

    public void RefreshUI()
    {
        if (Heart?.MoneyData is { } money)
        {
            countText.Text = $"{Localization.Number(GetTotalCount())}/{Localization.Number(money.ChargeMax)}";
            RefreshTime();
        }
    }

    public void RefreshTime()
    {
        timeText.SceneObject.Active = showTimeUI;
        if (!showTimeUI || !SceneObject.IsActiveInScene)
        {
            return;
        }

        // Held at 0 when the clock is behind LastUsedDate, which would otherwise show more than a
        // whole charge.
        long elapsed = (long)Math.Max(0, (Device.UtcNow - Heart!.LastUsedDate).TotalSeconds);
        // With a ChargeSec of 600 and 1250 seconds elapsed, 50 are spent on the current heart and
        // 550 remain, shown as 09:10.
        var (minutes, seconds) = Math.DivRem(PlayResource.ChargeSec - elapsed % PlayResource.ChargeSec, TimeSpan.SecondsPerMinute);
        timeText.Text = $"{minutes:00}:{seconds:00}";
        // Tick itself comes back here through RefreshUI, so without this check each round would
        // start another routine.
        if (_ticking is not { IsRunning: true })
        {
            _ticking = StartRoutine(Tick());
        }
    }

    protected override void SubScribe(bool active)
    {
        // Removed before it is added, so a repeated call cannot subscribe twice.
        PlayResourceManager.Instance.OnChange -= RefreshUI;
        if (CommonUIManager.HasInstance)
        {
            CommonUIManager.Instance.OnPause -= HandlePause;
        }

        if (active)
        {
            PlayResourceManager.Instance.OnChange += RefreshUI;
            CommonUIManager.Instance.OnPause += HandlePause;
            RefreshUI();
        }
    }

    private void HandlePause(bool paused)
    {
        if (!paused)
        {
            RefreshUI();
        }
    }

    private IEnumerator<Wait?> Tick()
    {
        // The last round is the one that shows the full count and hides the time.
        do
        {
            yield return Wait.RealSeconds(1);
            RefreshUI();
        }
        while (showTimeUI);
    }
}
