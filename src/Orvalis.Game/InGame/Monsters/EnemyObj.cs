using Velkaro.Obj.ActBuff;

namespace Velkaro;

/// <summary>One monster: started from its row when it leaves the pool, hit by skills, and returned once it has died.</summary>
public sealed partial class EnemyObj : Behaviour
{
    private const string WalkAnimation = "walk";
    private const float HitSoundGap = 0.05f;

    private static readonly string[] HitSounds = ["hit_1", "hit_2", "hit_3"];

    private Action<ActBuffType, bool> _buffHandler = null!;
    private CircleCollider _circleCol = null!;
    private EnemyHealth _enemyHealthctr = null!;
    private EnemyBuffController _buffObj = null!;
    private MosterSkillSlotObj _monsterSkillSlotobj = null!;
    private int _hp;

    public required Rig rig { private get; init; }

    public required string dieAnimation { private get; init; }

    public required Template dieEffect { private get; init; }

    /// <summary>Where above its origin the first damage number of a hit appears.</summary>
    public Vector2 damagePopupOffset { private get; init; }

    /// <summary>The width of a column and the height of a row of the grid that its damage numbers are spread over.</summary>
    public Vector2 damagePopupSpread { private get; init; }

    /// <summary>The monster's row; null while it is in its pool.</summary>
    public MonsterData? data { get; private set; }

    /// <summary>Whether it is dying or in its pool, and so takes no hits.</summary>
    public bool deadchk { get; private set; } = true;

    public bool IsDie => deadchk;

    /// <summary>The spawner's running number, which tells one life of a pooled monster from the next.</summary>
    public int ID { get; private set; }

    public int SpawnId => ID;

    public bool InEnemyList { get; set; }

    /// <summary>The squared distance to the player, as the spawner last measured it.</summary>
    public float DistanceToPlayer { get; private set; }

    public int GetCurrentHp => _hp;

    public bool airMonster => _kind == EnemyManager.MonsterType.Air;

    public bool bossMonster => _kind == EnemyManager.MonsterType.Boss;

    public bool IsknockBack => _buffObj.IsKnockBack();

    public bool IsSturn => _buffObj.IsSturn();

    public bool IsFreeze => _buffObj.IsFreeze();

    /// <summary>Starts a monster that has just left the pool.</summary>
    public void SetData(MonsterData row, int respawnType, int id)
    {
        (data, ID, _hp) = (row, id, row.HP);
        Transform.LocalScale = new(row.Scale);
        _enemyHealthctr.InitSetting(row.HP);
        _monsterSkillSlotobj.InitData(this, row.GetMonsterSkillList(), row);
        _buffObj.InitSeting();
        _buffObj.onBuffEffect = _buffHandler;
        rig.SetSkin(int.Parse(row.Skin).ToString());
        StartMoving(row, respawnType);
        SceneObject.Layer = airMonster ? BattleLayers.EnemyAir : BattleLayers.Enemy;
        deadchk = false;
        if (bossMonster)
        {
            UIManager.Instance.BossShowDamage(this);
        }
    }

    /// <summary>One hit, with the status effects of the skill that made it.</summary>
    public void TakeDamage(in SkillValue skill, int damage, bool isCritical)
    {
        if (deadchk)
        {
            return;
        }

        EffectManager.Instance.SpawnTextPopupDMG(damage, Transform.Position + damagePopupOffset + NextDamagePopupCell(), isCritical);
        SoundManager.instance.PlaySound(HitSounds[Rng.Cosmetic.Next(HitSounds.Length)], false, HitSoundGap);
        AddBuffDamage(skill);
        _hp -= _hp > 0 ? damage : 0;
        if (bossMonster)
        {
            UIManager.Instance.BossShowDamage(this);
        }
        else
        {
            _enemyHealthctr.SetHealth(_hp);
            _enemyHealthctr.Active(IsFreeze, skill);
        }

        if (_hp <= 0)
        {
            Dead();
        }
    }

    /// <summary>Dies, drops its loot and counts as a kill. It returns to its pool when the animation has played.</summary>
    public void Dead()
    {
        if (deadchk || data is not { } row)
        {
            return;
        }

        deadchk = true;
        OnFreezeEffect(false);
        rig.Play(dieAnimation, loop: false);
        _circleCol.Enabled = false;
        DeActive();
        EnemyManager.Instance.SpawnDeathEffect(dieEffect, Transform);
        Require<DropItemController>().ItemDrop(row);
        EnemyManager.Instance.AddDieCount(row);
        if (bossMonster)
        {
            UIManager.Instance.BossShowDamage(this);
        }
    }

    public void SpawnEffect(Template effect) => PassingEffect.Show(effect, Transform.Position);

    public void OnFreezeEffect(bool isFrozen) => rig.TimeScale = isFrozen ? 0 : 1;

    public void UpdateDistanceToPlayer(Vector2 player) => DistanceToPlayer = Vector2.DistanceSquared(Transform.Position, player);

    public override bool Equals(object? obj) => obj is EnemyObj other && other.ID == ID;

    public override int GetHashCode() => ID;

    protected override void OnCreate()
    {
        _rb = Require<Body>();
        _circleCol = Require<CircleCollider>();
        _enemyHealthctr = Require<EnemyHealth>();
        _buffObj = Require<EnemyBuffController>();
        _monsterSkillSlotobj = Require<MosterSkillSlotObj>();
        _buffHandler = HandlerBuffEffectEvent;
        rig.Completed += Handler_Complete;
        EnemyColliderLookup.Register(_circleCol, this);
    }

    protected override void OnDestroy() => EnemyColliderLookup.Unregister(_circleCol);

    protected override void OnSpawned() => InitSetting();

    protected override void OnDespawned() => InitSetting();

    private void InitSetting()
    {
        (data, deadchk, _popupCount) = (null, true, 0);
        (IsBlackHall, _blackHallPos, isFastMoveDir, _awaitedSpot) = (false, null, false, null);
        _enemyHealthctr.HealthDeActive();
        _enemyHealthctr.DeActive();
        OnFreezeEffect(false);
        rig.Play(WalkAnimation, loop: true, from: Rng.Cosmetic.NextSingle());
        _circleCol.Enabled = true;
        Active();
    }

    private void AddBuffDamage(in SkillValue skill)
    {
        _buffObj.SetBuff(skill);
        if (IsknockBack && Target is { } player)
        {
            _difference = Transform.Position + (Transform.Position - player.Position).Normalized * _buffObj.getKnockBack();
        }
    }

    private void HandlerBuffEffectEvent(ActBuffType type, bool on)
    {
        if (type == ActBuffType.FREEZE)
        {
            OnFreezeEffect(on);
        }
    }

    private void Handler_Complete(string animation)
    {
        if (animation == dieAnimation && InEnemyList)
        {
            EnemyManager.Instance.DeSpawnEnemy(this);
        }
    }
}
