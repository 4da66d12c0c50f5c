namespace Velkaro;

/// <summary>The gauge that fills while the map is overcrowded, and summons the reaper when it is full. Hiding it empties it.</summary>
public sealed class ReaperGaugeController : Behaviour
{
    public const int ReaperId = 102999999;

    private float _timer;
    private bool _reaperSummon;

    /// <summary>The seconds that it takes to fill.</summary>
    public required float maxTime { get; init; }

    public required Slider slider { get; init; }

    public required Template reaperAlarmObj { private get; init; }

    public required Transform reaperAlarmObjTr { private get; init; }

    protected override void OnEnable() => Empty();

    protected override void OnDisable() => Empty();

    protected override void OnFrame()
    {
        if (InGameManager.IsGameOver)
        {
            return;
        }

        _timer += Time.Delta;
        slider.Value = Maths.Clamp01(_timer / maxTime);
        if (!_reaperSummon && _timer >= maxTime)
        {
            SoundManager.instance.PlaySound("warning_zombie", false, 0.1f);
            EnemyManager.Instance.CreateMonsterSTO(ReaperId);
            reaperAlarmObj.Instantiate(reaperAlarmObjTr);
            _reaperSummon = InGameManager.Instance.reaperSummon = true;
        }
    }

    private void Empty() => (slider.Value, _timer, _reaperSummon) = (0, 0, false);
}
