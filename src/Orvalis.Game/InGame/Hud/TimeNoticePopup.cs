namespace Velkaro;

/// <summary>The banner that tells how many minutes the run has lasted. It counts its own showings.</summary>
public sealed class TimeNoticePopup : Behaviour
{
    public const int MinutesApart = 5;

    private const float SecondsShown = 3, SecondsLeaving = 1;

    private int time;

    public required Tweener tweenAnim { get; init; }

    public required Label timeText { get; init; }

    /// <summary>The words after the number.</summary>
    public required Term timenotice { get; init; }

    protected override void OnEnable()
    {
        time += MinutesApart;
        timeText.Text = time + timenotice.Text;
        SoundController.Instance.UpgradeSound();
        StartRoutine(ComeAndGo());
    }

    private IEnumerator<Wait?> ComeAndGo()
    {
        tweenAnim.Restart();
        yield return Waits.Get(SecondsShown);
        tweenAnim.PlayBackward();
        yield return Waits.Get(SecondsLeaving);
        SceneObject.Active = false;
    }
}
