namespace Velkaro;

/// <summary>One row of a leaderboard on the screen.</summary>
public sealed class RankingCell(Label rank, Label nick, Label score, Image medal) : Behaviour
{
    private const int LastMedalPlace = 3;

    public void Refresh(Ranking? ranking, bool hideWhenEmpty)
    {
        rank.Text = ranking is null ? "#-" : $"#{ranking.Order}";
        nick.Text = ranking?.Nickname ?? "-";
        score.Text = ranking is null ? "-" : $"{ranking.Score}";
        medal.Sprite = ranking is { Order: >= 1 and <= LastMedalPlace } ? Sprites.Get($"Lobby/medal_{ranking.Order}") : null;
        medal.SceneObject.Active = medal.Sprite is not null;
        if (hideWhenEmpty)
        {
            SceneObject.Active = ranking is not null;
        }
    }
}
