/*
 * Writes a ranking, or its absence, into a row's labels and medal.
 */
namespace Velkaro;

/// <summary>One row of a leaderboard on the screen.</summary>
public sealed class RankingCell(Label rank, Label nick, Label score, Image medal) : Behaviour
{
    private const int LastMedalPlace = 3;
    private const string NoScoreTerm = "Ranking_NoScore";

    public void Refresh(Ranking? ranking, bool hideWhenEmpty)
    {
        rank.Text = ranking is null ? "" : $"#{Localization.Number(ranking.Order)}";
        score.Text = ranking is null ? "" : Util.NumberSymbol(ranking.Score);
        if (ranking is null)
        {
            nick.Term = NoScoreTerm;
        }
        else
        {
            nick.Text = ranking.Nickname;
        }

        // Place 2 takes Lobby/medal_2; place 4 gets no sprite, and the medal's object is then
        // switched off.
        medal.Sprite = ranking is { Order: >= 1 and <= LastMedalPlace } ? Sprites.Get($"Lobby/medal_{ranking.Order}") : null;
        medal.SceneObject.Active = medal.Sprite is not null;
        // Without the flag an empty row stays as it is, showing the no-score term.
        if (hideWhenEmpty)
        {
            SceneObject.Active = ranking is not null;
        }
    }
}
