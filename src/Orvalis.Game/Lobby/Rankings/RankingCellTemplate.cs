/*
 * Lays out the medal with the rank over it, the nickname and the score, and hands them to a new
 * cell.
 */
namespace Velkaro;

/// <summary>The layout of <see cref="RankingCell"/>.</summary>
internal static class RankingCellTemplate
{
    public static RankingCell Build(string frame = "Kit/card")
    {
        var rank = Kit.Text().Named("Rank").OneLine();
        var medal = Ui.Icon(null, 72).Named("Medal").At(Anchor.Center, y: -3);
        // Plain, because players write the nicknames and markup in them must show as mere text.
        var nick = Kit.Text().Named("Nickname").Plain().OneLine().Aligned(Align.Start).Grow();
        var score = Kit.Text(size: Theme.Heading).Named("Score").Tint(Theme.Gold).OneLine();
        return Ui.Row(Ui.Layers(medal, rank).Width(88), nick, score).Named("RankingCell").Gap(8).Pad(12, 0, 24, 2).Height(72).Background(frame)
            .SceneObject.Add(new RankingCell(rank, nick, score, medal));
    }
}
