using System.Globalization;

namespace Velkaro.QX;

/// <summary>The claimed tiers, which the server owns, and the counters, which this device keeps for each player.</summary>
public sealed class AchievementManager()
    : MirroredList<AchievementManager, Achievement>(Achievement.GROUP_ID_KEY, Config.URL_ACHIEVEMENT_LIST)
{
    /// <summary>The preference behind <see cref="cheatValue"/>.</summary>
    public const string CheatKey = "AchievementCheat";

    private const string LastDayMark = "DAY_DATE";

    public IReadOnlyDictionary<int, Achievement> DictDatas => Datas.ToDictionary(record => record.groupId);

    /// <summary>A developer's multiplier of everything that is counted.</summary>
    public int cheatValue => Prefs.GetInt(CheatKey, 1);

    /// <summary>Claims a tier and shows its reward.</summary>
    public void Accept(int groupId, int progress, Action<bool> callback) =>
        VKWWW.Send(Config.URL_ACHIEVEMENT_ACCEPT, new() { ["groupId"] = groupId, ["progress"] = progress }, (ok, reply) =>
        {
            if (ok && reply.GetJSONObject("result") is { } result)
            {
                LobbyUIManager.ShowCommonRewardPopup(result);
                Update(result.GetJSONObject("acceptAchieve"));
            }

            callback(ok);
        });

    public AchievementData? GetDataGropupIdProgress(int groupId, int progress) =>
        AchievementTable.GetDataGropupIdProgress(groupId, progress);

    /// <summary>A counter's name. Only the currencies have one counter for each id.</summary>
    public string GetKey(ClearType type, int id) => type is ClearType.GetWealth or ClearType.UseWealth ? $"{type}_{id}" : $"{type}";

    public long GetClearTypeValue(ClearType type, int id = 0) => Read(GetKey(type, id));

    public long getSaveData(ClearType type) => Read($"{type}");

    public void saveAchievementData(ClearType type, long quantity = 1) => Add($"{type}", quantity);

    /// <summary>Keeps a ranking score that beats both the one before it and the stored one.</summary>
    public void saveAchievementData(ClearType type, int id, long quantity, long before)
    {
        if (type == ClearType.RankingDungeonScore && before < quantity && GetClearTypeValue(type, id) < quantity)
        {
            Write(GetKey(type, id), quantity);
        }
    }

    public void saveWealthValue(ClearType type, WealthType wealthType, long amount)
    {
        if (amount > 0)
        {
            Add(GetKey(type, (int)wealthType), amount);
        }
    }

    /// <summary>Overwrites a counter.</summary>
    public void saveRankAchievementData(ClearType type, long quantity) => Write($"{type}", quantity * cheatValue);

    /// <summary>Counts today as a day of attendance; false when it has been counted already.</summary>
    public bool saveDayCheck()
    {
        string key = PlayerMarks.KeyOf(LastDayMark);
        if (DateTime.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out DateTime last) && Timef.EqualDayOfYear(last))
        {
            return false;
        }

        Prefs.SetString(key, Timef.time.Date.ToString(CultureInfo.InvariantCulture));
        saveAchievementData(ClearType.Attendence);
        return true;
    }

    /// <summary>Erases a deleted account's counters, which the next player to take its nickname would otherwise inherit.</summary>
    public void ForgetCounters()
    {
        var counters = Enum.GetValues<ClearType>().SelectMany(type => Enum.GetValues<WealthType>().Select(wealth => GetKey(type, (int)wealth)));
        foreach (var counter in counters.Distinct().Append(LastDayMark))
        {
            Prefs.Delete(PlayerMarks.KeyOf(counter));
        }
    }

    protected override long IdOf(Achievement record) => record.groupId;

    private static long Read(string counter) => QXUtil.NumberOrZero<long>(Prefs.GetString(PlayerMarks.KeyOf(counter)));

    private static void Write(string counter, long value) =>
        Prefs.SetString(PlayerMarks.KeyOf(counter), value.ToString(CultureInfo.InvariantCulture));

    private void Add(string counter, long quantity) => Write(counter, Read(counter) + quantity * cheatValue);
}
