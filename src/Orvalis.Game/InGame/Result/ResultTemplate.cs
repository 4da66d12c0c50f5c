/*
 * Lays out the result screen and wires its controls to an EndgamePopup, which later fills them.
 * Build creates the popup first, because the helpers for medal, rows and buttons either assign its
 * parts or bind its methods. The delays form one timeline: rows, then medal, then rewards.
 * ReportFailed is a separate panel whose buttons go to the lobby or try the report again.
 */
namespace Velkaro;

using RowType = InGameResultCell.InGameResultType;

/// <summary>The result screen, and the panel that stands in for it while the run cannot be reported.</summary>
internal static class ResultTemplate
{
    private const string CellPath = "ZT/Cell/ResultRewardCell";

    /// <summary>The figures count in one by one, the medal lands, and then the rewards pop into their box.</summary>
    private const float FirstRowAt = 0.3f, SecondsBetweenRows = 0.08f, MedalAt = 0.9f, RewardsAt = MedalAt + 0.3f;

    /// <summary>The rewards' box fades in as its cells pop, so it is never seen empty while they are on their way.</summary>
    private const float RewardBoxFadeSeconds = 0.15f;

    public static EndgamePopup Build()
    {
        // Made before the popup, whose resultTr can be set only in its initializer.
        var rewards = Ui.Grid(5).Named("Rewards").Gap(8).Pad(8).Justify(Align.Center);
        var popup = new EndgamePopup
        {
            resultCells = [.. Enum.GetValues<RowType>().Except([RowType.NONE]).Select(Row)],
            resultCellPrefab = Templates.Get(CellPath),
            resultTr = rewards.Transform,
        };
        var title = Kit.Text(size: 38).Named("Title").OneLine().Size(280, 56).At(Anchor.Bottom, y: 30)
            .Animated(Tween.Fade(0, 1, 0.2f).After(0.25f));
        popup.title = title;
        // The emblem and the rank image are assigned while this expression is evaluated, so taking
        // either out of the layout also leaves the popup without it.
        var contents = Ui.Column(
            (popup.emblem = Ui.Rig("Result", "1_result")).Holding(title).Margin(0, 0, 0, -8),
            Kit.Panel(
                Ui.Row(Medal(popup), Ui.Column(popup.resultCells.Select(row => row.SceneObject)).Grow()).Gap(12),
                Ui.Column(
                    Ui.Row(
                        Kit.Heading("Reward_Title").Grow().Margin(52, 0, 0, 0),
                        Kit.IconButton("Kit/info", ButtonStyle.Quiet, popup.Click_RateInfo, 48).Named("RateInfo")).Gap(4),
                    Kit.Well(Ui.Scroll(Axis.Vertical, rewards).AtMost(height: 208).AtLeast(height: 112)).Pad(4))
                    .Gap(12).Named("RewardBox")
                    .Animated(Tween.Fade(0, 1, RewardBoxFadeSeconds).After(RewardsAt)),
                AdButton()).Gap(12).Pad(28),
            Kit.Row(RestartButton(popup), Kit.Button("Result_Lobby", ButtonStyle.Primary, popup.GotoMain).Named("Lobby"))
                .Margin(0, 8, 0, 0))
            .Gap(8).Width(592).AtMost(height: 1112).At(Anchor.Center);
        // The popup joins the panel's own object, so ActiveObj switches the whole screen on and
        // off.
        return OfferParts.Panel("EndgamePopup", contents, dim: 0.86f).Add(popup);
    }

    /// <summary>
    /// The lobby button reads endgamePopup when it is pressed, not when the panel is built, so the
    /// HUD may receive its popup later.
    /// </summary>
    public static SceneObject ReportFailed(UIManager hud) => OfferParts.Panel("ReportFailed", Kit.Window(
        Kit.Term("Report_Failed_Title", Theme.Title),
        Kit.Paragraph("Report_Failed_Desc").Margin(8, 16),
        Kit.Row(
            Kit.Button("Result_Lobby", ButtonStyle.Quiet, () => hud.endgamePopup.GotoMain()).Named("Lobby"),
            Kit.Button("Report_Retry", ButtonStyle.Primary, hud.POPUP_GameOver).Named("Retry"))));

    [Template(CellPath)]
    private static SceneObject Cell()
    {
        var cell = Kit.RewardCell(92, withEffects: true);
        // Each cell has the same delay of 0.9 + 0.3 = 1.2 seconds, so they pop together, however
        // many there are.
        return cell.Animated(Tween.Scale(0, 1, 0.35f).Eased(Easing.OutBack).After(RewardsAt));
    }

    /// <summary>
    /// The medal shrinks from 2.6 times its size and settles 0.3 seconds after MedalAt, just as the
    /// rewards begin.
    /// </summary>
    private static Box Medal(EndgamePopup popup) =>
        Ui.Layers(Kit.Rays(Theme.Gold, 250), popup.rankImg = Ui.Icon(null, 144).Named("Rank")).Size(160, 160)
            .Animated(Tween.Fade(0, 1, 0.12f).After(MedalAt), Tween.Scale(2.6f, 1, 0.3f).Eased(Easing.OutBack).After(MedalAt));

    private static InGameResultCell Row(RowType type)
    {
        var row = new InGameResultCell(type)
        {
            cellName = Kit.Text(size: Theme.Small).Tint(Theme.Muted).OneLine(),
            cellValue = Kit.Text().Named("Value").OneLine().Aligned(Align.End),
            ScoreRankIcon = Ui.Icon(null, 32),
        };
        // The type's value sets the delay: DungeonName (0) starts at 0.3 seconds and Rank (6) at
        // 0.3 + 6 * 0.08 = 0.78, before the medal at 0.9. The component is added to the row's own
        // object, so hiding it in InitCellShow hides label, value and icon together.
        return Ui.Row(row.cellName, row.cellValue.Grow(), row.ScoreRankIcon).Named($"{type}").Gap(8).Height(38)
            .Animated(Tween.Fade(0, 1, 0.2f).After(FirstRowAt + (int)type * SecondsBetweenRows)).SceneObject.Add(row);
    }

    /// <summary>
    /// The behaviour exists before its button because the button binds Click_AD; it is then added
    /// to that same button's object.
    /// </summary>
    private static InGameADBtn AdButton()
    {
        var ad = new InGameADBtn();
        var button = Kit.Button(
            ButtonStyle.Secondary, ad.Click_AD, ad.ADObj = Ui.Icon("Kit/ad", 44), AdWording.Build("Result_AdReward").OneLine());
        ad.adBtn = button;
        return button.Named("AdReward").Height(72).SceneObject.Add(ad);
    }

    /// <summary>
    /// The price is read once, when the screen is built. A stage without chapter data or with a
    /// cost of 0 gets an empty row in its place.
    /// </summary>
    private static Button RestartButton(EndgamePopup popup) => Kit.Button(
        ButtonStyle.Quiet,
        popup.RestartGame,
        Kit.Term("Result_Again", Theme.Heading).OneLine(),
        VKDBManager.Dungeon.SelectedStage?.ChapterData is { CostValue: > 0 } chapter
            ? OfferParts.Price((WealthType)chapter.CostID, chapter.CostValue)
            : Ui.Row()).Named("Restart").Pad(12, 0, 12, 8);
}
