namespace Velkaro;

/// <summary>A monster's small health bar and its tint after a hit. It sleeps while neither shows.</summary>
public sealed class EnemyHealth : Behaviour
{
    private const float HitSeconds = 0.1f;
    private const float hpShowTime = 1;

    private float _hitCheckTime, _deltaTime, _tintSeconds;

    public enum TintState { Origin, Hit, Freeze }

    public required Rig rig { private get; init; }

    public required SceneObject healthBar { private get; init; }

    /// <summary>The bar's fill, which is scaled in x.</summary>
    public required Transform fillObj { private get; init; }

    /// <summary>The light of a hit.</summary>
    public Color chanColor { private get; init; } = Color.White;

    /// <summary>The tint of a freeze.</summary>
    public required Color CCColor { private get; init; }

    public int MaxHp { get; private set; }

    public TintState tintState { get; private set; }

    public bool IsHit => tintState != TintState.Origin;

    public bool healthBarActive => healthBar.Active;

    public void InitSetting(int hp) => MaxHp = hp;

    /// <summary>Shows the bar. Further hits do not lengthen its showing.</summary>
    public void SetHealth(int current)
    {
        fillObj.LocalScale = fillObj.LocalScale with { X = Maths.InverseLerp(0, MaxHp, current) };

        // A monster that falls at this blow shows its death, not an empty bar.
        healthBar.Active = current > 0;
        Enabled = true;
    }

    /// <summary>Tints the monster: for a moment, or as long as this hit's freeze. A running tint's time is not restarted.</summary>
    public void Active(bool frozen, in SkillValue skill)
    {
        // A plain hit on a frozen monster brings no freeze time, and must not cut the ice short.
        _tintSeconds = frozen ? MathF.Max(skill.FreezeTime, IsHit ? _tintSeconds : HitSeconds) : HitSeconds;
        Tint(frozen ? TintState.Freeze : TintState.Hit);
        Enabled = true;
    }

    /// <summary>Ends the tint.</summary>
    public void DeActive()
    {
        _deltaTime = 0;
        Tint(TintState.Origin);
    }

    public void HealthDeActive()
    {
        healthBar.Active = false;
        RespawnEnemy();
    }

    public void RespawnEnemy() => _hitCheckTime = hpShowTime;

    protected override void OnFrame()
    {
        if (healthBarActive && !InGameManager.IsGameOver && (_hitCheckTime -= Time.Delta) <= 0)
        {
            HealthDeActive();
        }

        if (IsHit && (_deltaTime += Time.Delta) >= _tintSeconds)
        {
            DeActive();
        }

        Enabled = healthBarActive || IsHit;
    }

    private void Tint(TintState state)
    {
        tintState = state;
        rig.Tint = state == TintState.Freeze ? CCColor : Color.White;
        rig.Flash = state == TintState.Hit ? chanColor : Color.Clear;
    }
}
