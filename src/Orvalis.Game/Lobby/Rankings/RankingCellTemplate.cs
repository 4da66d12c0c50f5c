namespace Velkaro;

/// <summary>The layout of <see cref="RankingCell"/>.</summary>
internal static class RankingCellTemplate
{
    public static RankingCell Build(string frame = "Kit/card")
    {
        var rank = Kit.Text(size: Theme.Heading).Named("Rank").OneLine().Width(72);
        var medal = Ui.Icon("Lobby/tab_ranking", 52).Named("Medal");
        var nick = Kit.Text().Named("Nickname").Plain().OneLine().Aligned(Align.Start).Grow();
        var score = Kit.Text(size: Theme.Heading).Named("Score").Tint(Theme.Gold).OneLine();
        return Ui.Row(rank, medal, nick, score).Named("RankingCell").Gap(8).Pad(12, 0, 24, 2).Height(72).Background(frame)
            .SceneObject.Add(new RankingCell(rank, nick, score, medal));
    }
}
