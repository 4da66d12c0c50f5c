namespace Velkaro;

/// <summary>The six skills that a run can learn.</summary>
public sealed partial class SkillDataManager : UI_Singleton<SkillDataManager>
{
    public const int SKILL_SLOT_COUNT = 6;

    private SkillObjData?[] learedSkillObjDatas = new SkillObjData?[SKILL_SLOT_COUNT];
    private bool init;

    /// <summary>Raised after each learning, with the slots already changed.</summary>
    public static event Action? OnChangeList;

    public IReadOnlyList<SkillSTO> skillAllList { get; init; } = [];

    public IReadOnlyList<OptionSkillSTO> optionSkillAllList { get; init; } = [];

    /// <summary>The offers that the filled slots were learned from, in slot order.</summary>
    public List<SkillTraitPoolListData> getLearedSkillTraitPoolList =>
        [.. learedSkillObjDatas.OfType<SkillObjData>().Select(skill => skill.PoolData)];

    /// <summary>The slots themselves; an empty one is null.</summary>
    public SkillObjData?[] GetLernAllData() => learedSkillObjDatas;

    public void Init()
    {
        if (init)
        {
            return;
        }

        learedSkillObjDatas = new SkillObjData?[SKILL_SLOT_COUNT];
        init = skillAllList.Count > 0;
        if (!init)
        {
            Log.Error("SkillSTO Not Setting");
        }
    }

    /// <summary>Learns an offer in place of its older levels. A skill without a record cannot fire, and is not learned.</summary>
    public void LearnSkill(SkillTraitPoolListData? learnSkillTrait)
    {
        if (learnSkillTrait?.SkillData is not { } row)
        {
            return;
        }

        if (getLearedSkillTraitPoolList.Contains(learnSkillTrait))
        {
            Log.Error(" Already Learned SkillTraitData");
        }
        else if (getskilllSto(row) is not { } asset)
        {
            Log.Error($"Data is null {learnSkillTrait.id}");
        }
        else
        {
            removeSkill(learnSkillTrait.GetDeletePoolList());
            addSkill(new(asset, learnSkillTrait));
            OnChangeList?.Invoke();
        }
    }

    /// <summary>Puts a skill into the first slot that is empty or holds its family. False when there is none.</summary>
    public bool addSkill(SkillObjData? skillobj)
    {
        var slot = skillobj ? Array.FindIndex(learedSkillObjDatas, held => !held || held.ProjectileId == skillobj.ProjectileId) : -1;
        if (slot >= 0)
        {
            learedSkillObjDatas[slot] = skillobj;
        }

        return slot >= 0;
    }

    /// <summary>Empties the slots that hold these offers. True when each was held, itself or at another level.</summary>
    public bool removeSkill(List<SkillTraitPoolListData>? removelist) =>
        removelist is [_, ..] && removelist.Count(Remove) == removelist.Count;

    public SkillSTO? getskilllSto(SkillData data) => RecordOf(data, skillAllList);

    protected override void OnStart() => Init();

    private static T? RecordOf<T>(BaseSkillData row, IEnumerable<T> records) where T : SkillAsset =>
        records.FirstOrDefault(record => record.prefabName == row.ProjectileData?.Icon);

    private bool Remove(SkillTraitPoolListData offer)
    {
        foreach (ref var held in learedSkillObjDatas.AsSpan())
        {
            if (held?.PoolData == offer)
            {
                held = null;
                return true;
            }

            if (held && held.TotalSkillValue.SkillGroup == offer.SkillData?.SkillGroup)
            {
                Log.Info("Del Skip  : level up skill = " + held.PoolData.name);
                return true;
            }
        }

        return false;
    }
}
