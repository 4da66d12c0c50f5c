/*
 * Describes the stages and ties each to a chapter in two separate ways. ChapterId is a plain
 * column, used by IsRankingStage and GetData_chapterId, while the ChapterData property searches
 * the chapters for one whose StartStage is this stage's id, and GetDataTypes filters by that
 * chapter's Type. The second way needs the chapter table to be loaded by the time it is asked.
 */
namespace Velkaro.Data;

/// <summary>A stage: its map, its music and its waves.</summary>
public sealed partial class StageData(JSONObject row) : BaseVKData(row)
{
    public const int FirstRankingChapterId = 20000;

    /// <summary>
    /// Filled on first use and then kept for the life of the row. A failed search is not kept, so
    /// the next read searches again.
    /// </summary>
    private ChapterData? chapterData;

    public string TitleName { get; private set; } = "";
    public int ChapterId { get; private set; }
    public int Sort { get; private set; }
    public StageType type { get; private set; }
    public int ConditionType { get; private set; }
    public int ConditionId { get; private set; }
    public float ConditionValue { get; private set; }
    public string StagePrefabName { get; private set; } = "";
    public string BgmSoundName { get; private set; } = "";
    public int MonsterGroup { get; private set; }
    public string IconName { get; private set; } = "";

    public bool IsRankingStage => ChapterId >= FirstRankingChapterId;

    /// <summary>The chapter that starts this stage, which <see cref="ChapterId"/> does not decide.</summary>
    public ChapterData? ChapterData => chapterData ??= ChapterTable.GetDataWithStageId(id);

    protected override void SetData(JSONObject row)
    {
        TitleName = row.GetString("titleName", "");
        ChapterId = row.GetInt("chapterId");
        Sort = row.GetInt("sort");
        type = (StageType)row.GetInt("type");
        ConditionType = row.GetInt("openConditionType");
        ConditionId = row.GetInt("openConditionId");
        ConditionValue = row.GetFloat("openConditionValue");
        StagePrefabName = row.GetString("stagePrefab", "");
        BgmSoundName = row.GetString("bgm", "");
        MonsterGroup = row.GetInt("monsterGroup");
        IconName = row.GetString("icon", "");
    }
}

/// <summary>The stages by id.</summary>
public sealed class StageTable : BaseVKTable<StageData>
{
    public override string tableName => "301_stage";

    /// <summary>
    /// A stage that no chapter starts is left out, because its null Type equals no number.
    /// </summary>
    public static List<StageData> GetDataTypes(int chapterType) => [.. Rows.Where(stage => stage.ChapterData?.Type == chapterType)];

    public static StageData? GetData_chapterId(int chapterId) => Rows.FirstOrDefault(stage => stage.ChapterId == chapterId);

    protected override StageData jsontoData(JSONObject row) => new(row);
}
