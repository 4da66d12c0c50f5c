namespace Velkaro.QX;

/// <summary>The leaderboards of the ranking chapters and the player's own places, by chapter id.</summary>
public sealed class ChapterRankingManager : QX_Singleton<ChapterRankingManager>
{
    public const int RankChapterID = StageData.FirstRankingChapterId;
    public const double CONST_DOWNLOAD_INTERVAL_SEC = 60;

    private readonly Dictionary<int, List<Ranking>> mDatas = [];
    private readonly Dictionary<int, Ranking> mMyDatas = [];
    private readonly Dictionary<int, ReloadGuard> mLoadTimes = [];

    public event Action? OnChangeList;

    public event Action? OnChangeMyRank;

    /// <summary>Fetches a leaderboard, unless it was fetched within the last minute. A failure keeps the one fetched before.</summary>
    /// <remarks>
    /// The callers open their screen whatever the answer, so a failure is told once the callback has run: above that screen,
    /// and not beneath it.
    /// </remarks>
    public void LoadRankingList(Action<bool> callback, int recordKey)
    {
        if (mLoadTimes.GetValueOrDefault(recordKey) is { IsFresh: true })
        {
            callback(true);
            return;
        }

        VKWWW.Send(Config.URL_CHAPTER_RANKING_LIST, new() { ["chapterId"] = recordKey }, (ok, reply) =>
        {
            if (ok && reply.GetJSONObject("result") is { } result)
            {
                Store(recordKey, result);
            }

            callback(ok);
            if (!ok)
            {
                VKWWW.CommonErrorCheck(reply);
            }
        }, handleCommonError: false);
    }

    public List<Ranking> GetRankingList(int recordKey) => mDatas.GetValueOrDefault(recordKey) ?? [];

    public Ranking? GetMyData(int recordKey) => mMyDatas.GetValueOrDefault(recordKey);

    public void SetMyData(int recordKey, int order, int score, string nickname)
    {
        if (!mMyDatas.TryAdd(recordKey, new Ranking(order, score, nickname)))
        {
            mMyDatas[recordKey].Set(order, score, nickname);
        }

        OnChangeMyRank?.Invoke();
    }

    public void ClearDatas()
    {
        mDatas.Clear();
        mMyDatas.Clear();
        mLoadTimes.Clear();
    }

    private void Store(int recordKey, JSONObject result)
    {
        List<JSONObject> rows = result.GetJSONList("totalRankList");
        mDatas[recordKey] = [.. rows.Select((row, i) => new Ranking(i + 1, row.GetInt("s"), row.GetString("n", "")))];
        if (result.GetJSONObject("userRankResult") is { } own)
        {
            SetMyData(recordKey, own.GetInt("r"), own.GetInt("s"), own.GetString("n", ""));
        }

        OnChangeList?.Invoke();
        (mLoadTimes[recordKey] = new ReloadGuard(CONST_DOWNLOAD_INTERVAL_SEC)).MarkLoaded();
    }
}
