using Velkaro.Skill;

namespace Velkaro;

/// <summary>Hits every monster in its circle: each rate time while it lasts, or once as a meteor or a bomb.</summary>
public sealed class FieldDamage : Behaviour
{
    private const float LeastBaseRadius = 0.0001f;

    private ISkillObjData? skillobj;
    private int damage;
    private bool iscri, isActTakeDamage, _isEnding;
    private float rateTime, deltaTime;

    /// <summary>Its picture, if that opens and closes.</summary>
    public Rig? rig { private get; init; }

    public string startAnimation { private get; init; } = "start";

    public string idleAnimation { private get; init; } = "idle";

    public string endAnimation { private get; init; } = "end";

    /// <summary>The radius that the template shows at scale 1.</summary>
    public float baseRadiusAtScale1 { private get; init; } = 1;

    public int enemyMask { private get; init; } = OnDamage.EnemyMask;

    /// <summary>Whether it stays for as long as its skill's object does.</summary>
    public bool IsInfinitySkill => skillobj?.TotalSkillValue is { CoolTime: < 0, LifeTime: < 0 };

    public static float GetPlayerScaleAbs() => MathF.Abs(Caster.Scale);

    /// <summary>Fields grow with the player.</summary>
    public float GetScaledRadius() => GetPlayerScaleAbs() * (skillobj?.TotalSkillValue.Size ?? 0);

    /// <summary>Starts it with a fresh roll.</summary>
    public void Load(ISkillObjData skill) => SetData(skill, skill.GetDamageCalculate(out var critical), critical);

    public void SetData(ISkillObjData skillobj, int damage, bool iscri)
    {
        (this.skillobj, this.damage, this.iscri) = (skillobj, damage, iscri);
        FitPicture();
        (rateTime, isActTakeDamage) = (skillobj.TotalSkillValue.RateTime, true);
        if (!IsInfinitySkill)
        {
            StartRoutine(DestroyEffect(skillobj.TotalSkillValue.LifeTime));
        }

        Get<MoveMeteor>()?.InitData(this, skillobj);
        Get<BombTrigger>()?.InitSetting(this, skillobj);
        rig?.Play(startAnimation);
        rig?.Queue(idleAnimation, loop: true);
    }

    /// <summary>Switches the periodic hits on or off.</summary>
    public void SetTakedamage(bool isOn) => isActTakeDamage = isOn;

    /// <summary>Hits everything in the circle once.</summary>
    public void TakeDamage()
    {
        if (skillobj is not null)
        {
            AreaHit.Deliver(Transform.Position, GetScaledRadius(), enemyMask, skillobj.TotalSkillValue, damage, iscri);
        }
    }

    /// <summary>Closes the picture and then returns to the pool. The hits go on until then.</summary>
    public void RigEndAnimation()
    {
        if (!_isEnding)
        {
            _isEnding = true;
            rig?.Play(endAnimation);
        }
    }

    protected override void OnCreate() => rig?.Completed += animation =>
    {
        if (animation == endAnimation)
        {
            InGameManager.DespawnOrDestroy(SceneObject);
        }
    };

    protected override void OnSpawned() => (isActTakeDamage, _isEnding, deltaTime) = (false, false, 0);

    protected override void OnFrame()
    {
        if (!isActTakeDamage)
        {
            return;
        }

        // A trait or a giant's cube changes the circle of a field that is already out.
        FitPicture();
        deltaTime += Time.Delta;
        if (deltaTime > rateTime)
        {
            TakeDamage();
            deltaTime = 0;
        }
    }

    private void FitPicture() => Transform.LocalScale = new(GetScaledRadius() / MathF.Max(baseRadiusAtScale1, LeastBaseRadius));

    private IEnumerator<Wait?> DestroyEffect(float lifeTime)
    {
        yield return Waits.Get(lifeTime);
        if (rig is null)
        {
            InGameManager.DespawnOrDestroy(SceneObject);
        }
        else
        {
            RigEndAnimation();
        }
    }
}
