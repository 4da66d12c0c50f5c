namespace Orvalis.Sandbox;

/// <summary>The house ad's clock. It runs on real time, since a battle asks for ads while it stands still.</summary>
internal sealed class HouseAd : Behaviour
{
    private const float Seconds = 5;

    private float _watched;

    public Slider Progress { get; set; } = null!;

    public Label Countdown { get; set; } = null!;

    /// <summary>The way out without the reward, which gives way to <see cref="Collect"/>.</summary>
    public SceneObject Skip { get; set; } = null!;

    public SceneObject Collect { get; set; } = null!;

    public bool IsWatched => _watched >= Seconds;

    protected override void OnFrame()
    {
        _watched = MathF.Min(Seconds, _watched + Time.UnscaledDelta);
        Progress.Value = _watched / Seconds;
        Countdown.Text = IsWatched ? Localization.Get("Sandbox_AdEarned") : Localization.Get("Sandbox_AdCountdown", MathF.Ceiling(Seconds - _watched));
        (Skip.Active, Collect.Active) = (!IsWatched, IsWatched);
    }
}
