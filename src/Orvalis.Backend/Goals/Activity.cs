namespace Orvalis.Backend;

/// <summary>What the server counts for the daily quests, by the numbers that the tables use.</summary>
internal enum Activity
{
    SignIn = 1,
    Ad = 2,
    BoxDraw = 3,
    Run = 5,
    QuestClaim = 6,
    Purchase = 9,
    LaboratoryStep = 10,
    CharacterGrade = 11,
    RelicGrade = 12,
    RankingRun = 13,
}
