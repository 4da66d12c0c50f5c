/*
 * Describes a relic at one ladder level, built by ItemModelAwakenData.Init for rows whose traitId
 * is above 0. SetData reads the level, sorting and piece columns, while icon, name and description
 * come from the trait that traitId points to.
 */
namespace Velkaro.Data;

/// <summary>A relic at one level of its ladder. Its trait gives it its effect, name and icon.</summary>
public sealed class RelicData(JSONObject row) : BaseVKData(row), IMainEntity
{
    public int Grade { get; private set; }
    public int SortIndex { get; private set; }
    public int Awaken { get; private set; }
    public bool IsMaxAwaken { get; private set; }
    public int NeedPiece { get; private set; }
    public int traitId { get; private set; }

    public int Id => id;

    public BaseVKData Data => this;

    public string LV_str => ZTUtill.LevelText(Awaken);

    /// <summary>
    /// Looked up anew on each read, so the relic row can be read before the traits are loaded.
    /// While no trait is found, Icon, Name and Desc give empty text.
    /// </summary>
    public TraitData? traitData => TraitTable.GetData(traitId);

    public string Icon => traitData?.Icon ?? "";

    public string Name => traitData?.name ?? "";

    public string Desc => traitData?.descript ?? "";

    public string Model => "";

    public string Skin => "";

    public TraitData? GetTraitData() => traitData;

    public int CompareTo(ISortData? other) => SortIndexHelper.Compare(this, other);

    protected override void SetData(JSONObject row)
    {
        Grade = row.GetInt("grade");
        SortIndex = row.GetInt("sort");
        Awaken = row.GetInt("awaken");
        // INVALID_INT in the next-level cell marks the top of the ladder.
        IsMaxAwaken = row.GetInt("awakenRelicId") == Util.INVALID_INT;
        NeedPiece = row.GetInt("needPiece");
        traitId = row.GetInt("traitId");
    }
}
