namespace Velkaro;

/// <summary>The player's health: damage, healing, the ways of being unhurtable, and noticing death.</summary>
public sealed class PlayerHealthController : Behaviour
{
    /// <summary>The share of the base health that a revive gives before the Life stat, in ten-thousandths.</summary>
    private const int revivePercentHealth = 2000;

    private const float HitSoundGap = 0.3f;

    private static bool superChk;

    private CharacterData characterData = null!;
    private float playeHP;
    private float superTime;

    // A revive's safety runs on the player's time, so that it lasts as long at every battle speed; a drop's runs on battle time.
    private bool superOnPlayerTime;
    private bool fullHP;
    private bool deadHandled;
    private bool _externalInvincible;

    public required PlayerController playerController { private get; init; }

    /// <summary>The bar's fill, scaled in x.</summary>
    public required Transform fillObj { private get; init; }

    public required SceneObject superModEffect { private get; init; }

    /// <summary>Played for every hit that takes health.</summary>
    public Tweener? hurtEffect { private get; init; }

    public StatValue statValue => PlayerManager.Instance.TotalStatValue;

    public bool IsSuper => superChk;

    /// <summary>
    /// The real length of this frame while the battle runs, and 0 while a panel or a death holds it still: how long the
    /// player has had to play in it, whatever the battle speed.
    /// </summary>
    public static float PlayerDelta => Time.Delta > 0 ? Time.UnscaledDelta : 0;

    /// <summary>The seconds of being unhurtable that are left, 0 when the player is not.</summary>
    public float SuperSecondsLeft => superChk ? MathF.Max(superTime, 0) : 0;

    public void Init() => (characterData, playeHP) = (PlayerManager.Instance.CheckTutor(), getMaxHP());

    public float getMaxHP() => statValue.HP;

    public float GetHealth() => playeHP;

    public void SetExternalInvincible(bool inv) => _externalInvincible = inv;

    /// <summary>A hit. It takes no health while a panel or the death holds the battle still.</summary>
    public void TakeDamage(int damage)
    {
        if (superChk || _externalInvincible)
        {
            return;
        }

        if (playeHP > 0 && Time.Scale == UIManager.Instance.CommonInGameTimeScale)
        {
            playeHP -= damage;
            hurtEffect?.Restart();
        }

        SoundManager.instance.PlaySound("hit_2", false, HitSoundGap);
    }

    /// <summary>Heals a share of the maximum, in ten-thousandths.</summary>
    public void AddHealth(int hp)
    {
        if (playeHP <= getMaxHP())
        {
            playeHP += (int)((double)hp * getMaxHP() / Util.FullRate);
            fullHP |= playeHP > getMaxHP();
        }
    }

    public void Revive() => playeHP = (float)(revivePercentHealth + statValue.Life) * characterData.HP / Util.FullRate;

    /// <summary>Makes the player unhurtable for some seconds of battle time, inside an aura.</summary>
    public void SwitchSuperMod(float value)
    {
        superModEffect.Active = true;
        (superTime, superChk, superOnPlayerTime) = (value, true, false);
    }

    /// <summary>
    /// Makes the player unhurtable for some seconds of the player's time (<see cref="PlayerDelta"/>), without the aura: a
    /// revive's safety, which a faster battle must not shorten.
    /// </summary>
    public void ReviveSuperMod(float value) => (superTime, superChk, superOnPlayerTime) = (value, true, true);

    public void SetHealthBar() => fillObj.LocalScale = new(Maths.InverseLerp(0, getMaxHP(), playeHP), 1);

    public void Dead() => playerController.CharacterIsDead(statValue.Life);

    protected override void OnFrame()
    {
        if (playeHP <= 0 && !deadHandled)
        {
            Dead();
        }

        deadHandled = playeHP <= 0;
        if (superChk && (superTime -= superOnPlayerTime ? PlayerDelta : Time.Delta) < 0)
        {
            (superModEffect.Active, superChk) = (false, false);
        }

        if (fullHP)
        {
            (playeHP, fullHP) = (MathF.Min(playeHP, getMaxHP()), false);
        }

        // Every frame, since a trait may move the maximum too.
        SetHealthBar();
    }
}
