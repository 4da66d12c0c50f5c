namespace Velkaro.QX;

/// <summary>Today's quests, as the server counts them.</summary>
public sealed class DailyQuestManager : QX_Singleton<DailyQuestManager>, ILoadServer, IDailyRefreshable, IRedDotUI
{
    public const string ListKey = "questInfoList";

    private readonly Dictionary<int, DailyQuest> mDatas = [];

    public event Action? OnChangeQuest;

    public event Action? OnChange;

    public DateTime LastUpdateDate { get; set; }

    public bool IsNew => mDatas.Values.Any(quest => quest.questClear && !quest.rewardReceived);

    public DailyQuest? Get(int questId) => mDatas.GetValueOrDefault(questId);

    public void ClearDatas() => mDatas.Clear();

    /// <summary>The daily reload keeps the old records until the new ones arrive.</summary>
    public void LoadDatas(Action<bool, JSONObject> done) => Load(done, handleCommonError: false);

    /// <summary>The sign-in's load replaces the records once the new ones arrive, and keeps them when none do.</summary>
    public void LoadServerDatas(Action<bool>? callback) => Load((ok, _) => callback?.Invoke(ok), handleCommonError: true, replace: true);

    private void Load(Action<bool, JSONObject> done, bool handleCommonError, bool replace = false) =>
        VKWWW.Send(Config.URL_GET_QUEST_LIST, null, (ok, reply) =>
        {
            JSONObject? result = ok ? reply.GetJSONObject("result") : null;
            if (replace && result is not null && result.Contains(ListKey))
            {
                ClearDatas();
            }

            UpdateResultQuestList(result);
            done(ok, reply);
        }, handleCommonError);

    /// <summary>Takes the whole list from a result, which makes today's reload needless.</summary>
    public void UpdateResultQuestList(JSONObject? result)
    {
        if (result is not null && result.Contains(ListKey))
        {
            result.GetJSONList(ListKey).ForEach(UpdateData);
            LastUpdateDate = Timef.time;
        }
    }

    public void UpdateData(JSONObject? data)
    {
        if (data is null)
        {
            return;
        }

        int id = data.GetInt("questId");
        RecordMapper.Overwrite(data, mDatas[id] = Get(id) ?? new DailyQuest());
        OnChangeQuest?.Invoke();
        OnChange?.Invoke();
    }
}
