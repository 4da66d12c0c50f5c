/*
 * Builds three screens and wires their buttons to the popup and info components. Select shows a
 * carousel of chapter cards, RankingSelect a single card with the first-place row, and Sweep a
 * dialog for spending tickets. The first two share Card and Info, and BestScore serves all three.
 * Controls are assigned to component fields while the tree is being built, so removing a node from
 * a layout also leaves its field unset.
 */
using Velkaro.Tips.Lists;

namespace Velkaro;

/// <summary>The layouts of the chapter screen, the sweep popup and the ranking stage's screen.</summary>
internal static class ChapterTemplates
{
    private const int AdSweepProductId = 701050002;
    private const float CardWidth = 480;
    private const float CardHeight = 600;
    private const string SweepTicket = "UIAtlas/icon_ticket_clear";

    [Template("ZT/Popup/DungeonSelectPopup")]
    public static SceneObject Select()
    {
        var page = Kit.Page<DungeonSelectPopup>("Chapter_Title", [WealthType.HEART, WealthType.SWEEP_TICKET], popup =>
        {
            // Created before any button, because the sweep button's handler, the popup's field and
            // the Info panel must all use this one instance.
            var info = popup.dungeonSelectInfo = new DungeonSelectInfo();
            (popup.productId, popup.AdValue_text) = (AdSweepProductId, Kit.Text().OneLine());
            // The ad sweep is handled by the popup, while the ticket sweep below goes to the info
            // component.
            popup.Ad_button = Kit.Button(
                ButtonStyle.Quiet, popup.Click_Sweep_AD, AdIcon.Build(44), Ui.Icon(SweepTicket, 52), popup.AdValue_text);
            var sweep = Kit.Button(
                ButtonStyle.Secondary, info.Click_Sweep, Ui.Icon(SweepTicket, 52), Kit.Term("Sweep_Title", Theme.Heading).OneLine());
            var sweeps = Kit.Row(sweep.Named("Sweep"), popup.Ad_button.Named("AdSweep"));
            return [Ui.Spacer(), Carousel(popup), Info(info, sweeps), Ui.Spacer(), ShopShortcuts.ChapterAd().At(Anchor.TopRight, -16, -8)];
        });
        // The tutorial card needs the finished page: the popup is fetched from it, given the card,
        // and the same card is then added as a child of the page.
        return page.WithChildren(page.Require<DungeonSelectPopup>().tutorialPopup = Kit.TutorialCard(
            "Chapter_Title",
            resumesTime: false,
            Kit.Tip("UIAtlas/icon_wealth_heart", "Tutor_Chapter_Start"),
            Kit.Tip("UIAtlas/icon_grade_s", "Tutor_Chapter_Clear"),
            Kit.Tip(SweepTicket, "Tutor_Chapter_Sweep")));
    }

    [Template("ZT/Popup/RankingDungeonSelectPopup")]
    public static SceneObject RankingSelect() => Kit.Page<RankingDungeonSelectPopup>("Ranking_Stage", [WealthType.RANKING_TICKET], popup =>
    {
        var info = popup.dungeonSelectInfo = new DungeonSelectInfo();
        var ranking = Kit.Button(
            ButtonStyle.Secondary, info.Click_Rank, Ui.Icon("Lobby/tab_ranking", 56), Kit.Term("Lobby_ranking", Theme.Heading).OneLine());
        // The subtitle function ignores the cell it is given, so dgorderName is not set on this
        // card, unlike on the carousel's cards.
        return
        [
            Ui.Spacer(),
            popup.selectCell = Card(_ => Kit.Caption("Ranking_Rules").OneLine()).AlignSelf(Align.Center),
            popup.firstRankCell = RankingCellTemplate.Build().Named("FirstPlace").Margin(48, 0),
            Info(info, ranking.Named("Ranking")),
            Ui.Spacer(),
        ];
    });

    /// <summary>
    /// The locked message and the sweep controls are both built here and neither is hidden, so the
    /// popup receives both in its fields and can switch between them.
    /// </summary>
    [Template("ZT/Popup/DungeonSweepPopup")]
    public static SceneObject Sweep() => Kit.ClosableDialog<DungeonSweepPopup>("Sweep_Title", popup =>
    [
        Kit.Heading(popup.chapterName = Kit.Text(size: Theme.Heading)),
        BestScore(popup.myScore = Score(), popup.NomalChapterRankImg = Medal()),
        popup.mLock = Ui.Column(Ui.Icon("Kit/lock", 88), Kit.Paragraph("Sweep_Locked")).Named("Locked").Gap(8).Pad(0, 16),
        popup.SweepBox = Ui.Column(
            Kit.Paragraph("Sweep_Desc"),
            Ui.Row(popup.SweepImg = Ui.Icon(SweepTicket, 64), Kit.Caption("Sweep_Held"), popup.MyTicketCount = Score().Named("Tickets")).Gap(12),
            Ui.Row(
                popup.Minus = Kit.IconButton("Kit/minus", ButtonStyle.Quiet, popup.Click_Minus).Named("Minus"),
                Ui.Image("Kit/well", popup.SweepCountText = Kit.Text(size: Theme.Title).Named("Count")).Size(136, 64),
                popup.Plus = Kit.IconButton("Kit/plus", ButtonStyle.Quiet, popup.Click_Plus).Named("Plus"),
                popup.Max = Kit.Button(ButtonStyle.Secondary, popup.Click_Max, Kit.Term("Common_Max")).Named("Max").Height(64)).Gap(8)).Gap(12),
        popup.sweepBtn = Kit.Button("Sweep_Title", ButtonStyle.Primary, popup.Click_Sweep).Named("Confirm").Width(288),
    ]);

    private static Box Carousel(DungeonSelectPopup popup)
    {
        // The adapter gets ChapterCard as a factory rather than finished cards. DefaultRowSize is
        // measured along the horizontal axis, so it has to agree with the width that Card sets;
        // both use CardWidth.
        var list = popup.tipListAdapter = new TipListAdapter(ChapterCard)
        {
            Axis = Axis.Horizontal,
            CentersRows = true,
            DefaultRowSize = CardWidth,
        };
        (popup.previousArrow, popup.nextArrow) = (Arrow("left", -1), Arrow("right", 1));
        // The height comes to 616, which leaves 16 units beyond the card's 600. The arrows come
        // after the list so that they are drawn over it.
        return Ui.Layers(Ui.Make("Carousel", list), popup.previousArrow.At(Anchor.Left, 8), popup.nextArrow.At(Anchor.Right, -8))
            .Height(CardHeight + 16).Margin(-16, 0);

        // The sign of cards decides both the direction of the turn and the name: -1 gives
        // "Previous", 1 gives "Next".
        Button Arrow(string side, int cards) => Kit.IconButton($"Kit/arrow_{side}", ButtonStyle.Quiet, () =>
        {
            SoundController.Instance.UI_MainBTN();
            list.Turn(cards);
        }).Named(cards < 0 ? "Previous" : "Next");
    }

    /// <summary>
    /// The order label is stored on the cell and also returned, so Card can place it without
    /// knowing which field it belongs to.
    /// </summary>
    private static DungeonSelectCell ChapterCard() => Card(cell => cell.dgorderName = Kit.Text().Named("Order").Tint(Theme.Gold).OneLine());

    /// <summary>
    /// Builds the card shared by both stage screens. The subtitle function receives the new cell
    /// before the layout exists, so it can fill the cell's fields as well as return the label to
    /// show.
    /// </summary>
    private static DungeonSelectCell Card(Func<DungeonSelectCell, Label> subtitle)
    {
        var cell = new DungeonSelectCell();
        // Layered after the stage picture below, so the lock covers it when shown. It has its own
        // image, tinted, apart from the cell's main one.
        cell.mLockobj = Ui.Layers(
            cell.LockImage = Ui.Icon(null).Tint(Color.Hex("#6a64a0")),
            Ui.Column(Ui.Icon("Kit/lock", 112), cell.LockTextParam = Kit.Text(size: Theme.Heading)).Gap(12).Pad(32)
                .Justify(Align.Center)).Named("Lock");
        var card = Kit.GoldCard(
            Ui.Layers(cell.Image = Ui.Icon(null), cell.mLockobj).Size(448, 460),
            Ui.Column(subtitle(cell), cell.dgTitleName = Kit.Text(size: 38).Named("Name").OneLine()).Justify(Align.Center).Grow());
        // The tweener is kept on the cell so that the cell can play it: over 0.18 seconds the card
        // grows from 0.9 to full size and fades in from 0.55.
        cell.tweenAnim = card.AddTweener(Tween.Scale(0.9f, 1, 0.18f), Tween.Fade(0.55f, 1, 0.18f));
        return card.Named("StageCard").Size(CardWidth, CardHeight).SceneObject.Add(cell);
    }

    /// <summary>
    /// Fills the fields of an info component that the caller has already created, then attaches it
    /// to the finished column and returns it. The caller's own buttons go below the start button.
    /// </summary>
    private static DungeonSelectInfo Info(DungeonSelectInfo info, SceneObject otherButtons) => Ui.Column(
        BestScore(info.myScore = Score(), info.NomalChapterRankImg = Medal()),
        Kit.Button(
            ButtonStyle.Primary,
            info.Click_Start,
            Kit.Term("Chapter_Start", 40).OneLine().Margin(0, 0, 16, 0),
            info.WealthImg = Ui.Icon(null, 56),
            info.cost = Kit.Text(size: Theme.Title).Named("Cost").OneLine()).Named("Start").Height(104),
        otherButtons).Named("Info").Gap(12).Margin(48, 0).SceneObject.Add(info);

    /// <summary>
    /// Takes the label and the medal ready-made, so that each caller keeps its own references to
    /// update later.
    /// </summary>
    private static Box BestScore(Label score, Image medal) =>
        Ui.Row(Kit.Term("Chapter_BestScore").Tint(Theme.Muted).OneLine().Aligned(Align.Start).Grow(), score.Named("BestScore"), medal)
            .Gap(12).Pad(24, 0, 20, 0).Height(72).Background("Kit/well");

    private static Label Score() => Kit.Text(size: Theme.Title).Tint(Theme.Gold).OneLine();

    /// <summary>
    /// Built without a picture, so the component that holds it must supply one.
    /// </summary>
    private static Image Medal() => Ui.Icon(null, 64).Named("Medal");
}
