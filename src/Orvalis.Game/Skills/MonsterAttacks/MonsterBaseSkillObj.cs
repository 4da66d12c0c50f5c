using Velkaro.MonsterSkill;

namespace Velkaro;

/// <summary>One attack of one monster, with its cooldown. The first comes one cooldown after the spawn.</summary>
public abstract partial class MonsterBaseSkillObj : IMonsterSKillObjData
{
    private const string ProjectileFolder = "ZT/EnemyProjectile/";
    private const string LineTemplate = "ZT/EnemySkillEffect/LineRenderer";

    private MonsterData _data = null!;

    public virtual int SkillType => selectSkill.Type;

    public virtual float Range => selectSkill.Range;

    public virtual int AttackDMG => selectSkill.DamageAtk;

    public virtual float Cooltime => selectSkill.CoolTime;

    public virtual string ProjectileName => selectSkill.ProjectileData?.Icon ?? "";

    public virtual int Amount => selectSkill.Amount;

    public virtual float Angle => selectSkill.Angle;

    public virtual bool IsCool => SecondsSinceAct < Cooltime;

    /// <summary>How long it has nothing to do but wait.</summary>
    public virtual float QuietSeconds => Cooltime - SecondsSinceAct;

    /// <summary>Null when the row names no projectile that exists; such an attack fires nothing.</summary>
    public Template? ProjectilePrefab => field ??= ResourceManager.LoadPrefab(ProjectileFolder + ProjectileName);

    public Template? LineRendererObj => field ??= ResourceManager.LoadPrefab(LineTemplate);

    protected MonsterSkillData selectSkill { get; private set; } = null!;

    protected EnemyObj enemyObj { get; private set; } = null!;

    protected float SecondsSinceAct { get; set; }

    public void setData(EnemyObj enemy, MonsterSkillData skill, MonsterData data) =>
        (enemyObj, selectSkill, _data) = (enemy, skill, data);

    public virtual Transform GetTransform() => enemyObj.Transform;

    /// <summary>Attacks if the cooldown has run out, and starts it again.</summary>
    public virtual void Act()
    {
        if (TryAct())
        {
            SecondsSinceAct = 0;
        }
    }

    public abstract void ActSkill(MonsterData data);

    public virtual void Update(float deltaTime) => SecondsSinceAct += deltaTime;

    /// <summary>Gives up whatever is under way, because the monster is leaving the map.</summary>
    public virtual void Cancel() { }

    protected static void HurtPlayer(int damage)
    {
        PlayerManager.Instance.playerHealthController.TakeDamage(damage);
        PlayerManager.Instance.playerController.ChangeColor();
    }

    protected bool TryAct()
    {
        var isReady = !IsCool && enemyObj is { IsDie: false };
        if (isReady)
        {
            ActSkill(_data);
        }

        return isReady;
    }

    protected bool IsPlayerWithin(float range) =>
        enemyObj.Target is { } player && Vector2.Distance(player.Position, GetTransform().Position) < range;
}

/// <summary>The base of attacks at arm's length.</summary>
public abstract class BaseMonsterMeleeHit : MonsterBaseSkillObj;

/// <summary>The base of attacks with projectiles.</summary>
public abstract class BaseMonsterShoot : MonsterBaseSkillObj;
