namespace Velkaro.QX;

/// <summary>One row of a leaderboard.</summary>
public sealed class Ranking(int order, int score, string nickname) : Nullable, IScore
{
    /// <summary>The place, from 1.</summary>
    public int Order { get; private set; } = order;

    public int Score { get; private set; } = score;

    /// <summary>A player wrote it, so draw it as plain text.</summary>
    public string Nickname { get; private set; } = nickname;

    public void Set(int order, int score, string nickname) => (Order, Score, Nickname) = (order, score, nickname);
}
