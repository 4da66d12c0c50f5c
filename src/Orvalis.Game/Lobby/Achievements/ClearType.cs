namespace Velkaro.QX;

/// <summary>What an achievement counts. Tables use the numbers, and the counters' preference keys the names.</summary>
public enum ClearType
{
    Attendence = 1,
    WatchingAD = 2,
    Gacha = 3,
    KillMonster = 4,
    ContentClear = 5,
    DailyQuestClear = 6,
    WeeklyQuestClear = 7,
    GetWealth = 8,
    UseWealth = 9,
    LaboratoryLevel = 10,
    AwakenCharacter = 11,
    AwakenRelic = 12,
    RankingDungeonScore = 13,
    AwakenSkill = 14,
    Dead = 15,
    TotalGold = 16,
    None = 99,
}
