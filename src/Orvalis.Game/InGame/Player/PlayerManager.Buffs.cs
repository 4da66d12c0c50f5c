namespace Velkaro;

// The timed buffs of drops. All of them are speed buffs, of which one runs at a time.
public sealed partial class PlayerManager
{
    private const float BuffSpeedMul = 2, BuffScaleMul = 2;

    private ActiveDropBuff? _activeBuff;

    /// <summary>The buffs, in rising priority: a higher one replaces a lower one, and a lower one is ignored.</summary>
    public enum DropBuffType
    {
        None,
        SpeedUp,
        Cube,
        WingShoes,
    }

    public PlayerCubePowerup? cubePowerup { get; init; }

    public DropBuffType GetCurrentBestSpeedBuff() => _activeBuff?.type ?? DropBuffType.None;

    /// <summary>The seconds that the effect of a timed drop has left: 0 once it has ended or another has replaced it.</summary>
    public float SecondsLeft(ItemType kind) => kind switch
    {
        ItemType.Super => playerHealthController.SuperSecondsLeft,
        ItemType.SpeedUp => BuffSecondsLeft(DropBuffType.SpeedUp),
        ItemType.WingShoes => BuffSecondsLeft(DropBuffType.WingShoes),
        ItemType.Cube => MathF.Max(BuffSecondsLeft(DropBuffType.Cube), cubePowerup?.SecondsLeft ?? 0),
        _ => 0,
    };

    public void ApplyDropBuff(MonsterDropData dropItem, DropBuffType type, float durationSec)
    {
        var running = GetCurrentBestSpeedBuff();
        if (type == DropBuffType.None || durationSec <= 0 || type < running)
        {
            return;
        }

        if (type != running)
        {
            RemoveAllSpeedBuffs();
        }

        _activeBuff = new(type, Math.Max(Time.Now + durationSec, _activeBuff?.endTime ?? 0));
        RecalculateAndApplyBuffEffects();
        ActEvent(dropItem, durationSec);
    }

    public void ClearAllDropBuffs()
    {
        RemoveAllSpeedBuffs();
        RecalculateAndApplyBuffEffects();
    }

    /// <summary>Hands the body what is in force. A cube's buff and its power-up are one effect, so they never stack.</summary>
    internal void RecalculateAndApplyBuffEffects()
    {
        var giant = cubePowerup is { IsRunning: true } ? cubePowerup : null;
        playerController?.SetExternalSpeedMultiplier(MathF.Max(_activeBuff?.speedMul ?? 1, giant?.cubeSpeedMul ?? 1));
        playerController?.SetExternalScaleMultiplier(MathF.Max(_activeBuff?.scaleMul ?? 1, giant?.cubeScaleMul ?? 1));
        playerHealthController?.SetExternalInvincible(_activeBuff is { invincible: true } || giant is not null);
    }

    private float BuffSecondsLeft(DropBuffType type) =>
        _activeBuff is { } buff && buff.type == type ? (float)Math.Max(buff.endTime - Time.Now, 0) : 0;

    private void RemoveAllSpeedBuffs()
    {
        if (_activeBuff is { type: DropBuffType.Cube })
        {
            cubePowerup?.Stop();
        }

        _activeBuff = null;
    }

    private void UpdateDropBuffs()
    {
        if (_activeBuff is { } buff && (buff.endTime <= Time.Now || (buff.type == DropBuffType.Cube && InGameManager.IsGameOver)))
        {
            ClearAllDropBuffs();
        }
    }

    /// <summary>A running buff, which ends at a moment of scaled time.</summary>
    private readonly record struct ActiveDropBuff(DropBuffType type, double endTime)
    {
        public float speedMul => BuffSpeedMul;

        public float scaleMul => type == DropBuffType.Cube ? BuffScaleMul : 1;

        public bool invincible => type == DropBuffType.Cube;
    }
}
