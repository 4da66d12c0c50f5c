namespace Velkaro.QX;

/// <summary>The player's progress through the chapters, and the requests that start, complete and sweep one.</summary>
public sealed partial class ChapterManager() : MirroredList<ChapterManager, Chapter>(Chapter.ID_KEY, Config.URL_CHAPTER_NORMAL_LIST)
{
    public const int NormalChapterType = 1;

    private readonly Dictionary<long, Chapter> lastProgressChapterDatas = [];

    /// <summary>The server's id of the play that was started last.</summary>
    public static int ChapterPlayID { get; private set; } = Config.INVALID_INT;

    /// <summary>
    /// The chapter and key of the last start whose answer never came. The next press for that chapter sends the same key,
    /// so that the server enters the play that it may have paid for already instead of taking the price again.
    /// </summary>
    private static (int ChapterId, string Key)? sUnansweredStart;

    public override void Clear()
    {
        base.Clear();
        lastProgressChapterDatas.Clear();
    }

    public bool IsOpenChapter(long chapterId) =>
        ChapterTable.GetOpenChapterData(chapterId) is not { } gate || Get(gate.id) is { isClear: true };

    /// <summary>The furthest chapter of a type that has been started, cleared or not.</summary>
    public Chapter? getLastClearChapter(int chapterType) => lastProgressChapterDatas.GetValueOrDefault(chapterType);

    public string GetActiveDate(long chapterId) => Get(chapterId)?.dateCreated ?? "";

    /// <summary>Leaves for the battle.</summary>
    public void LobbySceneMove() => SceneController.Instance.LoadScene(SceneEnum.Main);

    /// <summary>Pays the entry and, once the server agrees, loads the battle. The callback also hears the reply's code.</summary>
    public void SendChapterStart(int chapterId, Action<bool, int> callback)
    {
        var key = sUnansweredStart is { } unanswered && unanswered.ChapterId == chapterId
            ? unanswered.Key
            : Guid.NewGuid().ToString("N");
        sUnansweredStart = null;
        VKWWW.Send(Config.URL_CHAPTER_START, new() { ["chapterId"] = chapterId, ["startKey"] = key }, (ok, reply) =>
        {
            sUnansweredStart = !ok && VKWWW.IsUnanswered(reply) ? (chapterId, key) : null;
            if (ok)
            {
                JSONObject? result = reply.GetJSONObject("result");
                ChapterPlayID = result?.GetInt("chapterPlayId") ?? ChapterPlayID;
                DailyQuestManager.Instance.UpdateResultQuestList(result);
                LobbySceneMove();
            }

            callback(ok, reply.GetInt("code"));
        });
    }

    /// <summary>Reports the end of the run; the callback hears the reply's result.</summary>
    public void SendChapterComplete(int chapterId, long score, bool clear, Action<bool, JSONObject?> callback) =>
        Complete(Config.URL_CHAPTER_COMPLETE, chapterId, score, clear, callback);

    /// <summary>Asks for the run's further reward after a watched ad; the callback hears the reply's result.</summary>
    public void SendADComplete(int chapterId, long score, bool clear, Action<bool, JSONObject?> callback) =>
        Complete(Config.URL_CHAPTER_AD_COMPLETE, chapterId, score, clear, callback);

    /// <summary>Trades tickets for a cleared chapter's rewards; the callback hears the whole reply.</summary>
    public void SendSweepTicket(int chapterId, int count, Action<bool, JSONObject> callback) =>
        VKWWW.Send(Config.URL_USE_TICKET_SWEEP, new() { ["chapterId"] = chapterId, ["quantity"] = count }, callback);

    protected override long IdOf(Chapter record) => record.chapterId;

    protected override void Applied(Chapter record, bool isNew)
    {
        if (record.ChapterData is not { } row)
        {
            return;
        }

        record.Refresh();
        if (getLastClearChapter(row.Type)?.ChapterData is not { } furthest || furthest.Chapter < row.Chapter)
        {
            lastProgressChapterDatas[row.Type] = record;
        }
    }

    private static void Complete(string path, int chapterId, long score, bool clear, Action<bool, JSONObject?> callback) => VKWWW.Send(
        path,
        new() { ["chapterPlayId"] = ChapterPlayID, ["chapterId"] = chapterId, ["score"] = score, ["clear"] = clear },
        (ok, reply) => callback(ok, ok ? reply.GetJSONObject("result") : null));
}
