/*
 * Works out a learned skill's numbers from its table row each time the run's traits are handed
 * over, and arms its option skills when they are first asked for. SetActiveTrait keeps the effects
 * that concern the skill, and refreshTrait folds them into totalskillValue. The inherited damage
 * roll and the option getters both read those totals, so traits must be set before the skill
 * fires.
 */
namespace Velkaro;

/// <summary>A skill that the run has learned: its offer, its record, and its numbers under the run's traits.</summary>
public sealed partial class SkillObjData(SkillSTO dataAsset, SkillTraitPoolListData data) : ArmedSkill(data.SkillData!, dataAsset)
{
    private readonly List<TraitValue> activeTraitSkillValue = [];
    private readonly OptionObjData?[] optionObjs = new OptionObjData?[3];

    public SkillTraitPoolListData PoolData => data;

    public SkillData skillData => (SkillData)Row;

    public int LV => skillData.LV;
    public string IconName => skillData.Icon;
    public bool GetIsBabyDragon => dataAsset.IsBabyDragon;
    public bool GetIsBlast => dataAsset.IsBlast;

    public Template? GetStoSkillObj() => dataAsset.skillObj;

    /// <summary>Takes, of all the run's traits, the effects that concern this skill.</summary>
    public void SetActiveTrait(IEnumerable<TraitData> learnedTrait)
    {
        activeTraitSkillValue.Clear();
        activeTraitSkillValue.AddRange(learnedTrait.SelectMany(trait => trait.TraitList).Where(effect => effect.IsSkillBuff(skillData)));
        refreshTrait();
    }

    public OptionObjData? GetOptionSkill_1() => GetOptionSkill(0, totalskillValue.OptionSkill_1);

    public OptionObjData? GetOptionSkill_2() => GetOptionSkill(1, totalskillValue.OptionSkill_2);

    public OptionObjData? GetOptionSkill_3() => GetOptionSkill(2, totalskillValue.OptionSkill_3);

    private void refreshTrait()
    {
        var byOperator = activeTraitSkillValue.ToLookup(effect => effect.OperatorType);
        // Starts over from the row, not from the last totals, so that repeated calls do not stack
        // the same effects.
        totalskillValue = Row.SkillValue;
        // Sums go in before factors, and overwrites come last so that neither can alter an
        // overwritten value.
        totalskillValue.AddValue(byOperator[TraitValue.sum]);
        totalskillValue.MultipleValue(byOperator[TraitValue.multiple]);
        totalskillValue.OverWriteValue(byOperator[TraitValue.overwrite]);
    }

    private OptionObjData? GetOptionSkill(int slot, int id)
    {
        // Zero or less means that the slot has no option, which is no error; an unknown positive
        // id is logged.
        if (id <= 0)
        {
            return null;
        }

        if (OptionSkillTable.GetData(id) is not { } option)
        {
            Log.Error("optionSkillData is null this option id = " + id);
            return null;
        }

        return optionObjs[slot] ??= Arm(option);
    }

    private OptionObjData? Arm(OptionSkillData option)
    {
        // Only records listed on this skill's own asset are searched.
        if (dataAsset.optionSkillSTOs.Find(record => record.checkProjectile(option)) is { } asset)
        {
            return new(asset, option, this);
        }

        Log.Error($"optionskill id = {option.id} is not contain , skillid = {Row.id}");
        return null;
    }
}
