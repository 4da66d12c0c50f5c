namespace Velkaro.QX;

/// <summary>The server's record of a chapter that the player has started.</summary>
public sealed class Chapter : Nullable, IScore
{
    public const string ID_KEY = "chapterId";

    public long chapterId;
    public int lastHighScore;

    /// <summary>When the chapter was first started, in <see cref="Util.ServerTimeFormat"/>.</summary>
    public string dateCreated = "";

    /// <summary>Whether the best score has ever reached rank S. The server does not send it.</summary>
    public bool isClear { get; private set; }

    public int Score => lastHighScore;

    public ChapterData? ChapterData
    {
        get
        {
            if ((field ??= ChapterTable.GetData(chapterId)) is null)
            {
                Log.Error($"Chapter Data is Null {chapterId}");
            }

            return field;
        }
    }

    public static Chapter CreateFromJSON(string json) => RecordMapper.Create<Chapter>(json);

    public static void FromJsonOverwrite(string json, Chapter chapter) => RecordMapper.Overwrite(json, chapter);

    public void Refresh() => isClear = isClear || ChapterData?.GetRank(lastHighScore) == Rank.S;
}
