/*
 * Builds the lobby's object tree and wires it to the managers that run it. Build creates the
 * managers first and passes them to the helpers, which bind buttons to their methods and store in
 * their properties the dots, labels and cards they will need later. The managers then sit as
 * components on the root object, with the canvas as its child.
 */
namespace Velkaro;

/// <summary>The layout of the lobby: the camp, with the balances above it, offers at its sides and the ways onward below.</summary>
internal static class LobbyScene
{
    /// <summary>The width of the columns of side buttons, room enough for a countdown as long as "[23小时 59分钟]".</summary>
    private const float SideWidth = 144;

    [Scene("Lobby")]
    public static SceneObject Build()
    {
        var (lobby, dots, tutorial) = (new LobbyUIManager(), new RedDotManager(), new LobbyTutorialManager());
        var (player, packages) = (new LobbyPlayerUI { IsMyPlayer = true }, new ConditionProductUIManager());
        // The controls are stacked from top to bottom: balances and nameplate, side columns, play
        // buttons, tab bar. The side row grows, so it takes up the spare height and keeps the last
        // two at the bottom.
        var safeArea = Ui.Column(
            Ui.Column(Balances(), Ui.Row(Nameplate(player), Ui.Spacer(), Desk(dots)).Gap(8)).Gap(12).Pad(16, 12, 16, 8),
            Ui.Row(LeftSide(dots), Ui.Spacer(), RightSide(dots, packages)).Named("Side").AlignItems(Align.Start).Pad(4, 0).Grow(),
            PlayButtons(lobby),
            LobbyButtons.TabBar(dots)).Named("SafeArea");
        // Later layers cover earlier ones: the tutorial card lies over the controls, and the fade
        // over everything. The camp is outside safeArea, so the margins that CanvasScalerSetter
        // puts on the controls do not narrow the painting. Building the camp also sets
        // player.characterRig.
        var canvas = Ui.Canvas(
            "LobbyCanvas",
            CanvasOrder.Scene,
            CampTemplate.Build(player),
            safeArea,
            tutorial.tutorialPopup = TutorialCard(),
            Kit.FadeIn(0.3f));
        return new SceneObject("Lobby", new LobbyUserSetting(), lobby, dots, packages, player, tutorial, new LobbyScheduler())
            .WithChildren(canvas.SceneObject.With(new CanvasScalerSetter(canvas, safeArea)));
    }

    private static Box Balances()
    {
        WealthType[] gems = [WealthType.BLUE_DIA, WealthType.RED_DIA, WealthType.GREEN_DIA];
        SceneObject[] counters = [Kit.HeartCounter(), .. gems.Select(gem => Kit.WealthCounter(gem).SceneObject)];
        // Width is set to null, so none of the four counters, the hearts and three gems, brings a
        // fixed width into the row.
        return Kit.Row(counters.Select(counter => counter.SetBox(box => box.Width = null))).Named("Balances").Pad(4, 0, 0, 8);
    }

    /// <summary>
    /// The left padding of 52 keeps the text clear of the lantern, which is 56 wide and shifted 6
    /// outwards: 56 - 6 = 50.
    /// </summary>
    private static Box Nameplate(LobbyPlayerUI player) => Kit.Pill(
        Ui.Icon("Kit/lantern", 56).At(Anchor.Left, -6, 2),
        player.rankText = Kit.Text().Tint(Theme.Gold),
        player.nicknameText = Kit.Text().Named("Nickname").Plain().OneLine()).Height(48).Pad(52, 0, 24, 2).AtLeast(width: 160)
            .AtMost(width: 340);

    private static Box Desk(RedDotManager dots) => Ui.Row(
        LobbyButtons.Small(LobbySideTab.notice).Holding(dots.NoticeRedDot = Kit.RedDot()),
        LobbyButtons.Small(LobbySideTab.msg).Holding(dots.messageRedDot = Kit.RedDot()),
        LobbyButtons.Small(LobbySideTab.setting)).Named("Side").Gap(12);

    private static Box LeftSide(RedDotManager dots) => SideColumn(
        LobbyButtons.Side(LobbySideTab.eventpopup),
        LobbyButtons.Side(LobbySideTab.blackmarket),
        LobbyButtons.Side(LobbySideTab.monthly).Holding(dots.monthlyRedDot = LobbyButtons.Dot()),
        ShopShortcuts.LobbyAd());

    private static Box RightSide(RedDotManager dots, ConditionProductUIManager packages)
    {
        // The label is made ahead of the column because it is used twice: LobbyRemainEndTimeUI is
        // attached to it here, and the special shop's button holds it below.
        var countdown = Kit.Text(size: 18).OneLine().Height(24);
        packages.remainEndTimeUI = countdown.SceneObject.Add(new LobbyRemainEndTimeUI(countdown));
        // LobbyButtons.Side makes buttons 120 wide. The special shop's is widened to SideWidth,
        // 144, to make room for the countdown it holds.
        return SideColumn(
            LobbyButtons.Side(LobbySideTab.SteppingStone).Holding(dots.relayProductRedDot = LobbyButtons.Dot()),
            ShopShortcuts.LobbyPackage(),
            LobbyButtons.Side(LobbySideTab.ThreeDaysPackage).Holding(dots.lobbyDaysPackageRedDot = LobbyButtons.Dot()),
            packages.ConditionProductShopObj = LobbyButtons.Side(LobbySideTab.SpecialShop).Holding(countdown).Width(SideWidth));
    }

    private static Box SideColumn(params IEnumerable<SceneObject> buttons) =>
        Ui.Column(buttons).Width(SideWidth).AlignItems(Align.Center).Gap(12).Pad(0, 8, 0, 0);

    /// <summary>
    /// The glow is 520 across but squeezed to between 0.4 and 0.46 of its height, about 208 to 239,
    /// so it shows above and below the button, which is 120 high. Fade and scale both last 1.4, so
    /// they swing in step.
    /// </summary>
    private static Box PlayButtons(LobbyUIManager lobby) => Ui.Row(
        Kit.Button(
            ButtonStyle.Secondary,
            lobby.POPUI_ShowRankingDungeonPopup,
            Ui.Icon("Lobby/endless_night", 84).At(Anchor.Top, y: 30),
            Kit.Term("Name/301020000", 22).OneLine().Grow()).Named("RankingPlay").Size(200, 104).Pad(12, 48, 12, 14),
        Ui.Layers(
            Kit.Glow(Theme.Amber, 520)
                .Animated(Tween.Fade(0.25f, 0.6f, 1.4f).Swinging(), Tween.Scale(new Vector2(1, 0.4f), new(1.05f, 0.46f), 1.4f).Swinging()),
            Kit.Button(ButtonStyle.Primary, lobby.POPUI_ShowDungeonPopup, Ui.Icon("Lobby/play", 84), Kit.Term("Lobby_Play", 48).OneLine())
                .Named("Play").Height(120).Gap(12)).Height(120).Grow(),
        AchievementCheat.Build().At(Anchor.TopLeft, 24, 96)).AlignItems(Align.End).Gap(16).Pad(24, 0, 24, 32);

    /// <summary>
    /// Only builds the card. Whether it appears is decided by LobbyTutorialManager, which receives
    /// it through tutorialPopup and shows it once to each player.
    /// </summary>
    private static TutorialPopup TutorialCard() => Kit.TutorialCard(
        "Tutor_Lobby_Title",
        resumesTime: false,
        Kit.Tip("Lobby/play", "Tutor_Lobby_Play"),
        Kit.Tip("Lobby/tab_character", "Tutor_Lobby_Grow"),
        Kit.Tip("Lobby/side_msg", "Tutor_Lobby_Gifts"));
}
