namespace Velkaro.QX;

/// <summary>The server's record of one of today's quests.</summary>
public sealed class DailyQuest : Nullable
{
    public int questId;
    public bool questClear;
    public bool rewardReceived;
    public int count;

    public DailyQuestData? Data => DailyQuestTable.GetData(questId);

    /// <summary>Claims the reward and shows it.</summary>
    public void Receive(Action<bool> callback) => VKWWW.Send(Config.URL_RECEIVE_QUEST, new() { ["questId"] = questId }, (ok, reply) =>
    {
        if (ok && reply.GetJSONObject("result") is { } result)
        {
            LobbyUIManager.ShowCommonRewardPopup(result);
            DailyQuestManager.Instance.UpdateData(result.GetJSONObject("userQuestInfo"));
        }

        callback(ok);
    });
}
