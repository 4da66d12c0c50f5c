/*
 * Describes a character at one ladder level, read from the same "ItemModelAwaken" row that
 * ItemModelAwakenData.Init is reading. SetData fills the level, sorting and piece columns on top
 * of what the stat base class takes, and the IMainEntity members let callers handle characters and
 * relics alike.
 */
namespace Velkaro.Data;

/// <summary>A character at one level of its ladder.</summary>
public sealed class CharacterData(JSONObject row) : BaseVKStatModelData(row), IMainEntity
{
    public int Grade { get; private set; }
    public int SortIndex { get; private set; }
    public int Awaken { get; private set; }
    public bool IsMaxAwaken { get; private set; }
    public int NeedPiece { get; private set; }

    /// <summary>The offer that the character starts a run with.</summary>
    public int BaseSkillID { get; private set; }

    public int Id => id;

    public BaseVKData Data => this;

    public string LV_str => ZTUtill.LevelText(Awaken);

    public SkillTraitPoolListData? GetSkillTraitPoolData() => SkillTraitPoolListTable.GetData(BaseSkillID);

    public int CompareTo(ISortData? other) => SortIndexHelper.Compare(this, other);

    protected override void SetData(JSONObject row)
    {
        base.SetData(row);
        Grade = row.GetInt("grade");
        SortIndex = row.GetInt("sort");
        Awaken = row.GetInt("awaken");
        // The top level is recognised by the INVALID_INT marker in this cell, not by comparing
        // Awaken with a highest level.
        IsMaxAwaken = row.GetInt("awakenCharacter") == Util.INVALID_INT;
        NeedPiece = row.GetInt("needPiece");
        BaseSkillID = row.GetInt("baseSkillTraitPoolid");
    }
}
