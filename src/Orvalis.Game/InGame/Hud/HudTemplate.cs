/*
 * Assembles the battle's interface and hands its live parts to the objects that drive them. Build
 * makes the UIManager and the PausePopup before their buttons, which bind to their methods, and
 * then stores the widgets on them and on the InGameManager while it composes the layout.
 * ExperienceBar and Counters fill fields of the UIManager as well as returning a box, so leaving
 * out a call loses more than the picture. The readouts and the panels get a canvas each, under a
 * root that carries both controllers.
 */
namespace Velkaro;

/// <summary>The battle's HUD, which keeps to the top and bottom edges, and on a canvas above it the panels.</summary>
internal static class HudTemplate
{
    public const string GoldIcon = "UIAtlas/hud_gold";

    private const int RevivesPerRun = 1;
    /// <summary>
    /// Shared by the seats, the speed button and the experience bar, so that the top row has one
    /// height.
    /// </summary>
    private const float ButtonSize = 60;

    public static SceneObject Build(InGameManager run, SceneObject skills, bool isFirstRun)
    {
        var threats = new ThreatsTemplate();
        run.reaperGaugeObj = threats.ReaperGauge;
        var hud = new UIManager { reviveCount = RevivesPerRun, bosshealthPopup = threats.BossBar, alarmPopup = threats.AlarmArea };
        // The popup and its button need each other: the button binds to pauseTouch here, and the
        // popup receives both buttons once they exist.
        var pause = new PausePopup();
        var pauseButton = Kit.IconButton("UIAtlas/hud_pause", ButtonStyle.Quiet, pause.pauseTouch, ButtonSize).Named("PauseButton");
        var bagButton = Kit.IconButton("UIAtlas/hud_bag", ButtonStyle.Quiet, hud.InventoryPopup, ButtonSize).Named("BagButton");
        (pause.pauseButtonObj, pause.rewardButtonObj) = (pauseButton, bagButton);

        var top = Ui.Column(
            Ui.Row(ExperienceBar(hud).Grow(), SpeedButton(), Seat(bagButton), Seat(pauseButton)).Gap(8).Pad(12, 12, 12, 0),
            Counters(hud, run),
            threats.Root.Margin(0, 8, 0, 0)).Gap(4).At(Anchor.TopEdge);
        var (stageName, timeNotice) = (StageName(), TimeNotice());
        // The skill slots are collected once, here, so they must already be under the skills
        // object when Build is called.
        var (countdowns, skillRow) = (ActiveItemTemplate.Build().At(Anchor.Bottom, y: 108),
            SkillRowTemplate.Build(skills.GetAllInChildren<SkillSlotObj>()).At(Anchor.Bottom, y: 20));
        // An assignment among the arguments both stores the widget on its controller and passes it
        // on as a child of the canvas.
        var readouts = Ui.Canvas(
            "Readouts",
            CanvasOrder.Scene,
            Ui.Image("Kit/fade").Tint(Theme.Night.Fade(0.6f)).Height(200).At(Anchor.TopEdge).IgnoringPointer(),
            top,
            run.stageText = stageName,
            hud.timeNotice = timeNotice,
            countdowns,
            skillRow);
        (hud.readouts, readouts.DrawsTextLast) = (readouts.Box, true);
        // The fade is left out although it spans the top edge. A new readout is not in this list
        // until it is added here too.
        hud.fieldCovers = [top, stageName.Box, timeNotice.SceneObject.Box, countdowns.SceneObject.Box, skillRow];
        if (Config.IsDeveloper)
        {
            readouts.Holding(CheatTemplate.Build());
        }

        var panels = Ui.Canvas(
            "Panels",
            CanvasOrder.BattlePanels,
            hud.inventoryPopup = InventoryTemplate.Build(bagButton, pauseButton),
            hud.merchantPopup = MerchantTemplate.Build(hud),
            hud.catPopup = CatBoxTemplate.Build(),
            hud.levelupPopup = LevelupTemplate.Build(),
            pause.pausePopupObj = PauseTemplate.Build(pause),
            hud.revivePopup = ReviveTemplate.Build(),
            hud.reportFailedPanel = ResultTemplate.ReportFailed(hud),
            hud.endgamePopup = ResultTemplate.Build());
        if (isFirstRun)
        {
            var card = TutorialCardTemplate.Build();
            panels.Holding(card).SceneObject.Add(new TutorialManager(card));
        }

        return new SceneObject("Hud", hud, pause).WithChildren(readouts, panels);
    }

    /// <summary>A number in a dark capsule with an icon on its left end.</summary>
    public static HudCounter Counter(string name, string icon)
    {
        // The zero is only a first text: HudCounter starts with nothing shown, so its first late
        // frame writes the value even if that is 0.
        var number = Kit.Text("0", 22).OneLine().Aligned(Align.End);
        // The icon is 40 wide and sticks out by 6, so it reaches 34 into the capsule; the left
        // padding of 36 keeps the number clear of it.
        return Kit.Pill(Ui.Icon(icon, 40).At(Anchor.Left, -6), number.Grow()).Named(name).Pad(36, 0, 12, 1).Size(128, 34)
            .IgnoringPointer().SceneObject.Add(new HudCounter(number));
    }

    /// <summary>Keeps a button's place while it is hidden.</summary>
    private static Box Seat(Button button) => Ui.Layers(button).Size(ButtonSize, ButtonSize);

    private static Box ExperienceBar(UIManager hud)
    {
        var (level, share) = (Kit.Text(size: 22).Named("Level").OneLine(), Kit.Text(size: 18).Named("Share").OneLine());
        // The margin of 72 is less than the level badge's width of 88, so the badge overlaps the
        // bar's start by 16 and leaves no gap.
        var bar = Kit.Bar(Color.Hex("#56d4ff"), 32).Named("Experience").Margin(72, 0, 4, 0);
        var glow = Ui.Icon("Kit/sparkle", 30).At(Anchor.Right, 14).Animated(Tween.Scale(0.6f, 1, 0.5f).Swinging());
        // The glow belongs to the fill, not the bar, so it stays at the fill's right end as the
        // fill grows. The share belongs to the bar and keeps its place.
        bar.Fill!.Holding(glow.Hidden());
        bar.Holding(share.At(Anchor.Fill));
        hud.expBarText = bar.SceneObject.Add(new ExpBarText { playerLevel = level, playerExp = share, exp_gauge = glow });
        return Ui.Layers(bar, Ui.Image("UIAtlas/hud_level", level).Named("PlayerLevel").Size(88, 48).Pad(10, 0, 10, 4).At(Anchor.Left))
            .Height(ButtonSize).IgnoringPointer();
    }

    private static Button SpeedButton()
    {
        // The faces start out as for speed 1, and Click swaps them later. The component is made
        // before the button because it supplies both the click handler and the contents.
        var speed = new ChangeInGameTimeScale
        {
            obj_one = Face("×1", Theme.Cream),
            obj_half = Face("×1.5", Theme.Gold).Hidden(),
            obj_two = Face("×2", Theme.Amber).Hidden(),
        };
        return Kit.Button(ButtonStyle.Quiet, speed.Click, speed.obj_one, speed.obj_half, speed.obj_two)
            .Named("SpeedButton").Size(76, ButtonSize).Pad(0, 0, 0, 8).Set(button => button.SceneObject.Add(speed));

        static Label Face(string text, Color color) => Kit.Text(text).Tint(color).OneLine();
    }

    private static Box Counters(UIManager hud, InGameManager run)
    {
        var countdown = Kit.Text(size: Theme.Small).Named("Remaining").OneLine().Width(60);
        var title = Kit.Term("Hud_Boss", Theme.Small).Tint(Color.Hex("#ff9aa8")).OneLine();
        hud.bossTimerValueText = countdown;
        // The row starts hidden and is stored apart from its countdown, so that the UIManager can
        // show the whole row and write just the number.
        hud.bossTimerRoot = Ui.Row(Ui.Icon("UIAtlas/alarm_skull", 30), title, countdown).Named("BossTimer").Gap(6).Hidden();
        return Ui.Row(
            Ui.Column(hud.goldText = Counter("Gold", GoldIcon), hud.scoreCountText = Counter("Score", "Kit/star")).Gap(8),
            Ui.Column(
                run.clockText = Kit.Text(size: 36).Named("Clock").OneLine().Height(44),
                hud.bossTimerRoot).Grow(),
            Ui.Column(
                hud.killCountText = Counter("Kills", "UIAtlas/hud_kills"),
                hud.enemyCountText = Counter("Monsters", "UIAtlas/hud_monsters")).Gap(8))
            .AlignItems(Align.Start).Pad(20, 0, 14, 0).IgnoringPointer();
    }

    /// <summary>Greets the player with where they are, then clears the field.</summary>
    private static Label StageName()
    {
        var name = Kit.Text(size: 44).Named("StageName").Tint(Theme.Gold).OneLine().Width(600).At(Anchor.Center, y: 240);
        // The name waits 2 seconds, fades for 0.6 and is then deactivated. The tween follows
        // scaled time, so at double speed the 2.6 seconds pass in 1.3.
        var leaving = name.AddTweener(Tween.Fade(1, 0, 0.6f).After(2).Then(() => name.SceneObject.Active = false));
        (leaving.UnscaledTime, leaving.PlayOnEnable) = (false, true);
        return name;
    }

    private static TimeNoticePopup TimeNotice()
    {
        var text = Kit.Text(size: Theme.Heading).OneLine();
        var banner = Kit.GoldCard(Ui.Row(Ui.Icon("Kit/clock", 44), text).Gap(12))
            .Named("TimeNotice").Pad(24, 14).At(Anchor.Bottom, y: 200).IgnoringPointer().Hidden();
        // The banner starts hidden, and its popup gets the tweener that fades it in while it
        // slides 40 units into place.
        return banner.SceneObject.Add(new TimeNoticePopup
        {
            tweenAnim = banner.AddTweener(Tween.Fade(0, 1, 0.3f), Tween.Move(new(0, -40), Vector2.Zero, 0.3f).Eased(Easing.OutBack)),
            timeText = text,
            timenotice = new("Hud_MinutesSurvived"),
        });
    }
}
