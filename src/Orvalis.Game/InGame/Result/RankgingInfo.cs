namespace Velkaro;

/// <summary>Where a run leaves the player in its ranking, from the server's "rankInfo".</summary>
public readonly record struct RankgingInfo(int lastHighScore, int lastHighScoreRanking, string scoreRankLevel, int currentScore)
{
    public RankgingInfo(JSONObject? rankInfo, int currentScore) : this(
        rankInfo?.GetInt("lastHighScore") ?? 0,
        rankInfo?.GetInt("lastHighScoreRanking") ?? 0,
        rankInfo?.GetString("scoreRankLevel") ?? "NONE",
        currentScore)
    {
    }

    public int Score => lastHighScore;
}
