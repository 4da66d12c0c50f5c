namespace Velkaro;

/// <summary>
/// The giant that a cube makes of the player. Size, speed and safety reach the body through <see cref="PlayerManager"/>,
/// together with the cube's buff; this adds the show of growing, and ends when that buff does.
/// </summary>
public sealed class PlayerCubePowerup : Behaviour
{
    private Routine? _growing;
    private double? _endTime;

    public float cubeSpeedMul { get; init; } = 2;

    public float cubeScaleMul { get; init; } = 2;

    public float growFxDuration { private get; init; } = 0.25f;

    public int flashCount { private get; init; } = 4;

    public float flashInterval { private get; init; } = 0.06f;

    /// <summary>What is squashed, stretched and flashed; its scale is 1 at rest.</summary>
    public Transform scaleRoot { private get => field ?? Transform; init; }

    public bool IsRunning => _endTime is not null;

    /// <summary>The seconds of being a giant that are left.</summary>
    public float SecondsLeft => _endTime is { } end ? (float)Math.Max(end - Time.Now, 0) : 0;

    /// <summary>Starts the power-up, or lets a running one last at least that many seconds more.</summary>
    public void ApplyCube(float duration)
    {
        _growing ??= StartRoutine(CoGrowFX_ToTarget());
        _endTime = Math.Max(_endTime ?? 0, Time.Now + duration);
        PlayerManager.Instance.RecalculateAndApplyBuffEffects();
    }

    public void SetRenderersVisible(bool on)
    {
        foreach (var renderer in scaleRoot.SceneObject.GetAllInChildren<Renderer>())
        {
            renderer.Enabled = on;
        }
    }

    internal void Stop()
    {
        _growing?.Stop();
        (_growing, _endTime, scaleRoot.LocalScale) = (null, null, Vector2.One);
        SetRenderersVisible(true);
    }

    protected override void OnFrame()
    {
        if (IsRunning && (_endTime <= Time.Now || InGameManager.IsGameOver))
        {
            Stop();
            PlayerManager.Instance.RecalculateAndApplyBuffEffects();
        }
    }

    private IEnumerator<Wait?> CoGrowFX_ToTarget()
    {
        // Squash, overshoot and settle, as shares of the giant's size and of the effect's time.
        (Vector2 Scale, float Share)[] poses = [(new(0.75f, 1.25f), 0.35f), (new(1.08f, 0.92f), 0.35f), (Vector2.One, 0.3f)];
        scaleRoot.LocalScale = new(1 / cubeScaleMul);
        foreach (var (scale, share) in poses)
        {
            var (start, seconds) = (scaleRoot.LocalScale, growFxDuration * share);
            for (var elapsed = 0f; elapsed < seconds;)
            {
                yield return Wait.NextFrame;
                elapsed += Time.Delta;
                scaleRoot.LocalScale = Vector2.Lerp(start, scale, Maths.InverseLerp(0, seconds, elapsed));
            }
        }

        for (var half = 0; half < 2 * flashCount; half++)
        {
            SetRenderersVisible(half % 2 == 1);
            yield return Waits.Get(flashInterval);
        }
    }
}
