namespace Velkaro;

/// <summary>Fires and shows one learned skill: the one whose slot is this object's place among its siblings.</summary>
public sealed class SkillSlotObj : VKBehaviour
{
    /// <summary>The parent of an ordinary skill's object. It follows the player.</summary>
    public required Transform skills { private get; init; }

    /// <summary>The parent of a summon.</summary>
    public required Transform worldTr { private get; init; }

    /// <summary>The slot's picture on the HUD, shown only while it holds a skill.</summary>
    public SceneObject? mObj { get; set; }

    public Image? icon { get; set; }

    public Label? leveltext { get; set; }

    public SkillObjData? m_Skill { get; private set; }

    public BaseSkillObj? basicSkillObj { get; private set; }

    protected override void OnEnable()
    {
        SkillDataManager.OnChangeList += SkillData_ChangeLearn;
        TraitDataManager.OnChangeList += TraitDataManager_OnChangeList;
    }

    protected override void OnDisable()
    {
        SkillDataManager.OnChangeList -= SkillData_ChangeLearn;
        TraitDataManager.OnChangeList -= TraitDataManager_OnChangeList;
    }

    private void SkillData_ChangeLearn()
    {
        m_Skill = SkillDataManager.Instance.GetLernAllData().ElementAtOrDefault(ChildNum);

        // Destruction waits for the frame's end, and the old object must not fire in between.
        basicSkillObj?.DeAct();
        basicSkillObj?.SceneObject.Destroy();
        basicSkillObj = null;
        mObj?.Active = m_Skill;
        if (!m_Skill)
        {
            return;
        }

        // Before the start, because some skills fire their only volley then.
        TraitDataManager_OnChangeList();
        var parent = m_Skill.GetIsSummon ? worldTr : skills;
        basicSkillObj = m_Skill.GetStoSkillObj()?.Instantiate(Caster.Position, 0, parent).Get<BaseSkillObj>();
        basicSkillObj?.Act(m_Skill);
        leveltext?.Text = ZTUtill.LevelText(m_Skill.LV);
        if (icon is not null)
        {
            Util.SetUISpriteFileName(icon, m_Skill.IconName);
        }
    }

    private void TraitDataManager_OnChangeList() => m_Skill?.SetActiveTrait(TraitDataManager.Instance.GetLernAllData());
}
