namespace Velkaro;

/// <summary>Base of the labels that count down to an end once a second, and hide their object when it comes.</summary>
public abstract class CountdownLabel(Label label) : Behaviour
{
    private IRemainEndUI remainEndUI = null!;
    private Action? offAction;

    private TimeSpan Remaining => remainEndUI.EndTime - Timef.time;

    /// <summary>Starts the countdown. An end that has already passed hides the label without running the action.</summary>
    public void SetData(IRemainEndUI remainEndUI, Action? offAction = null)
    {
        (this.remainEndUI, this.offAction) = (remainEndUI, offAction);
        if (Remaining < TimeSpan.Zero)
        {
            SceneObject.Active = false;
            return;
        }

        StopRoutines();
        StartRoutine(CountDown());
    }

    protected abstract string Describe(TimeSpan remaining);

    protected override void OnEnable() => Localization.Changed += Redraw;

    protected override void OnDisable() => Localization.Changed -= Redraw;

    private void Redraw()
    {
        if (remainEndUI is not null && Remaining > TimeSpan.Zero)
        {
            label.Text = Describe(Remaining);
        }
    }

    private IEnumerator<Wait?> CountDown()
    {
        while (Remaining > TimeSpan.Zero)
        {
            label.Text = Describe(Remaining);
            yield return Waits.Get(1);
        }

        SceneObject.Active = false;
        offAction?.Invoke();
    }
}
