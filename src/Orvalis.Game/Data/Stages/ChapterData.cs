/*
 * Holds the chapters in file order and answers which rank a score earns, which boxes a rank pays
 * and which chapter leads to which. ListTable creates each row empty and fills it through Init,
 * and the static look-ups then search the loaded rows. Rank and reward lists share one index:
 * GetRank turns a score into a Rank, whose number is the position of that rank's entry in
 * RankReward_BoxID. Stages find their chapter the other way round, through StartStage.
 */
namespace Velkaro.QX;

/// <summary>A playable chapter: its cost, its stage, what it opens, and its ranks with their rewards.</summary>
public sealed partial class ChapterData : VKEntity
{
    public const int RankChapterType = 2;

    public string NameKey { get; private set; } = "";
    public string DescKey { get; private set; } = "";
    public int Type { get; private set; }
    public int Chapter { get; private set; }
    public int RecordKey { get; private set; }

    /// <summary>1 for a chapter that is open from the start.</summary>
    public int BuiltInOpen { get; private set; }

    /// <summary>The chapters that clearing this one opens.</summary>
    public int[]? OpenChapters { get; private set; }

    public int EndingID { get; private set; }
    public int DifficultyType { get; private set; }
    public int Difficulty { get; private set; }
    public int OpenDifficulty { get; private set; }
    public int StartAbility { get; private set; }
    public int CostID { get; private set; }
    public int CostValue { get; private set; }
    public string Image { get; private set; } = "";
    public int StartStage { get; private set; }
    public float[]? TimeRank { get; private set; }
    public int[]? TimePoint { get; private set; }
    public int[]? HitRank { get; private set; }
    public int[]? HitPoint { get; private set; }

    /// <summary>The least score of each rank, best rank first.</summary>
    public int[]? RankPoint { get; private set; }

    /// <summary>The box groups of each rank, best rank first.</summary>
    public int[]?[]? RankReward_BoxID { get; private set; }

    public int ContractReward { get; private set; }
    public int DialogStart { get; private set; }
    public int DialogEnd { get; private set; }

    public bool IsRankChapter => Type == RankChapterType;

    /// <summary>
    /// Takes the first threshold that the score reaches, so RankPoint must run from high to low in
    /// the order of the Rank members. With thresholds 300, 200 and 100, a score of 250 fails the
    /// first, meets the second at index 1 and gives A. A score below them all, or a missing list,
    /// gives C.
    /// </summary>
    public Rank GetRank(long rankPoint) =>
        Array.FindIndex(RankPoint ?? [], least => least <= rankPoint) is >= 0 and var rank ? (Rank)rank : Rank.C;

    public string GetRankIcon(Rank rank) => $"icon_grade_{EnumHelper.FastToString(rank).ToLowerInvariant()}";

    /// <summary>
    /// An index outside the list, such as -1 for Rank.None, gives null instead of throwing.
    /// </summary>
    public int[]? GetRandomBoxGroup(int rankIndex) => RankReward_BoxID?.ElementAtOrDefault(rankIndex);

    /// <summary>
    /// Returns the rank's first group without a draw, or INVALID_INT when the rank has no list.
    /// </summary>
    public int GetOneRandomBoxGroup(int rankIndex) => GetRandomBoxGroup(rankIndex)?[0] ?? Util.INVALID_INT;

    /// <summary>
    /// GetOpenChapterData asks this of the chapters in file order, so if two chapters list the same
    /// id, the earlier one counts as the one to clear.
    /// </summary>
    public bool IsOpenChapter(int chapterId) => OpenChapters is not null && OpenChapters.Contains(chapterId);

    public override void Init(JSONObject row)
    {
        base.Init(row);
        NameKey = row.GetString("NameKey", "");
        DescKey = row.GetString("DescKey", "");
        Type = row.GetInt("Type");
        Chapter = row.GetInt("Chapter");
        RecordKey = row.GetInt("RecordKey");
        BuiltInOpen = row.GetInt("BuiltInOpen");
        OpenChapters = IntList(row, "OpenChapters");
        EndingID = row.GetInt("EndingID");
        DifficultyType = row.GetInt("DifficultyType");
        Difficulty = row.GetInt("Difficulty");
        OpenDifficulty = row.GetInt("OpenDifficulty");
        StartAbility = row.GetInt("StartAbility");
        CostID = row.GetInt("CostID");
        CostValue = row.GetInt("CostValue");
        Image = row.GetString("Image", "");
        StartStage = row.GetInt("StartStage");
        TimeRank = QXUtil.ParseFloatList(row, "TimeRank", '/');
        TimePoint = QXUtil.ParseIntList(row, "TimePoint");
        HitRank = QXUtil.ParseIntList(row, "HitRank");
        HitPoint = QXUtil.ParseIntList(row, "HitPoint");
        RankPoint = QXUtil.ParseIntList(row, "RankPoint");
        RankReward_BoxID = QXUtil.ParseIntList2d(row, "RankReward_BoxID");
        ContractReward = row.GetInt("ContractReward");
        DialogStart = row.GetInt("DialogStart");
        DialogEnd = row.GetInt("DialogEnd");
    }
}

/// <summary>The chapters.</summary>
public sealed class ChapterTable : ListTable<ChapterData>
{
    public override string tableName => "Chapters";

    /// <summary>
    /// If several chapters name the same stage, the first in the file wins; null means that none
    /// starts there.
    /// </summary>
    public static ChapterData? GetDataWithStageId(int stageId) => s_datas.Find(chapter => chapter.StartStage == stageId);

    /// <summary>The chapter that must be cleared first; null when there is none.</summary>
    public static ChapterData? GetOpenChapterData(long chapterId) =>
        GetData(chapterId)?.BuiltInOpen == 1 ? null : s_datas.Find(chapter => chapter.IsOpenChapter((int)chapterId));
}
