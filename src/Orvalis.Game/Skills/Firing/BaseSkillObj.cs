namespace Velkaro;

/// <summary>Fires one learned skill every cool time, and its option skills after each volley.</summary>
public abstract class BaseSkillObj : SkillFrame
{
    private BaseSkillOptionObj? option_1, option_2, option_3;

    public bool isAct { get; private set; }

    protected SkillObjData m_skillObj => (SkillObjData)Skill;

    /// <summary>Starts the object, once. Without a skill it stays idle.</summary>
    public void Act(SkillObjData? skillobj)
    {
        if (isAct)
        {
            return;
        }

        SceneObject.Active = true;
        if (skillobj)
        {
            Skill = skillobj;
            InitProjectileData();
            ActSkill();
            isAct = true;
        }
    }

    /// <summary>Options fire also after a volley that the skill itself has skipped.</summary>
    public void MakeProjectileOption()
    {
        MakeOption(ref option_1, m_skillObj.GetOptionSkill_1());
        MakeOption(ref option_2, m_skillObj.GetOptionSkill_2());
        MakeOption(ref option_3, m_skillObj.GetOptionSkill_3());
    }

    /// <summary>Begins to fire. The first volley comes one cool time later.</summary>
    protected virtual void ActSkill() => StartRoutine(Shoot());

    private IEnumerator<Wait?> Shoot()
    {
        while (!InGameManager.IsGameOver)
        {
            yield return Waits.Get(Skill.TotalSkillValue.CoolTime);
            MakeProjectile();
        }
    }

    private void MakeOption(ref BaseSkillOptionObj? optionObj, OptionObjData? option)
    {
        if (option)
        {
            optionObj ??= option.GetOptionSkillObj()?.Instantiate(Transform).Get<BaseSkillOptionObj>();
            optionObj?.MakeProjectile(option);
        }
    }
}
