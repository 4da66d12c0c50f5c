using Velkaro.Skill;

namespace Velkaro;

/// <summary>Fires an option skill whenever its main skill's object, whose child it is, tells it to.</summary>
public abstract class BaseSkillOptionObj : SkillFrame
{
    public OptionSkillSTO optionSkillSTO => optionSkillobj.OptionSkillSTO;

    protected OptionObjData optionSkillobj => (OptionObjData)Skill;

    /// <summary>Aims anew and fires the option, after its record's delay.</summary>
    public void MakeProjectile(ISkillObjData optionSkillObj)
    {
        Skill = (OptionObjData)optionSkillObj;
        SceneObject.Active = true;
        InitProjectileData();
        if (optionSkillSTO.DelayTime > 0)
        {
            StartRoutine(delayMakeProjectile(optionSkillSTO.DelayTime));
        }
        else
        {
            MakeProjectile();
        }
    }

    private IEnumerator<Wait?> delayMakeProjectile(float delayTime)
    {
        yield return Waits.Get(delayTime);
        MakeProjectile();
    }
}
