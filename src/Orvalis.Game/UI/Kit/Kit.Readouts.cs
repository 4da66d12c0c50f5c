namespace Velkaro;

// What shows a number, a share or a reward.
public static partial class Kit
{
    /// <summary>A bar whose <see cref="Engine.Slider.Value"/> runs from 0 to 1. Add a label with <c>Holding</c>.</summary>
    public static Slider Bar(Color color, float height = 24)
    {
        var fill = Fill(color);
        return Ui.Make("Bar", new Slider { Fill = fill.Box }, Ui.Layers(fill).Margin(3))
            .Height(height).Background("Kit/gauge_track").IgnoringPointer();
    }

    /// <summary>A bar of pieces held against pieces needed, with an arrow once there are enough.</summary>
    public static GaugeUIObj Gauge(float height = 28)
    {
        var (bar, numbers) = (Bar(Theme.Amber, height), Text(size: 18).OneLine().At(Anchor.Fill));
        var arrow = Ui.Icon("Kit/upgrade", height + 4).At(Anchor.Left, -8).Animated(Tween.Move(Vector2.Zero, new(0, 5), 0.45f).Swinging());
        return bar.Named("Gauge").Holding(numbers, arrow.Hidden()).SceneObject
            .Add(new GaugeUIObj(bar) { fillImage = bar.Fill!.Require<Image>(), fillText = numbers, upgradeObj = arrow });
    }

    /// <summary>The player's balance of a currency.</summary>
    public static VKWealthUI WealthCounter(WealthType type)
    {
        var (icon, amount) = (Ui.Icon(null, 44), Text(size: 22).Named("Amount").OneLine());
        var number = amount.SceneObject.Add(new ChangeNumberAnimate { mark = ["K", "M", "B"] });
        return Pill(amount.Grow(), icon.At(Anchor.Left, -6)).Named(type.ToString()).Pad(38, 0, 12, 0).Width(140).SceneObject
            .Add(new VKWealthUI { welthType = type, wealthIcon = icon, lebel = number });
    }

    /// <summary>The player's hearts, over the time until the next one. The time stays hidden until the hearts are known.</summary>
    public static PlayResourceUI HeartCounter()
    {
        var count = Text(size: 22).Named("Amount").OneLine();
        var time = Text(size: 18).Named("Recharge").OneLine().Tint(Theme.Gold)
            .Size(72, 24).At(Anchor.Bottom, 13, -17).Background("Kit/pill").Hidden();
        return Pill(count.Grow(), Ui.Icon("UIAtlas/icon_wealth_heart", 44).At(Anchor.Left, -6), time).Named(nameof(WealthType.HEART))
            .Pad(38, 0, 12, 0).Width(140).SceneObject.Add(new PlayResourceUI(count, time));
    }

    /// <summary>The square that shows one reward line. The effects are for rewards that were just won.</summary>
    public static GachaResultCell RewardCell(float size = 96, bool withEffects = false)
    {
        var cell = new GachaResultCell();
        var slot = Slot(
            size,
            cell.GradeChangeUI = Ui.Image("Kit/slot").SceneObject.Add<GradeChangeUI>(),
            cell.Icon = Ui.Icon(null, size * 0.72f).At(Anchor.Center, y: size * 0.05f),
            cell.valueText = Text(size: MathF.Max(18, size * 0.23f)).Named("Amount").OneLine().Aligned(Align.End)
                .At(Anchor.BottomEdge).Margin(8, 2),
            // Active: waiting to be claimed. Disabled: already taken.
            cell.activeObj = Ui.Image("Kit/card_white").Tint(Theme.Amber.Fade(0.3f)).At(Anchor.Fill).IgnoringPointer()
                .Named("Claimable").Animated(Tween.Fade(1, 0.45f, 0.7f).Swinging()).Hidden(),
            cell.disableObj = Veil("Kit/check", size / 2).Named("Taken").Hidden());
        if (withEffects)
        {
            slot.Holding(cell.resultEffect = GradeEffect(size), cell.showEffect = GradeEffect(size));
            cell.resultEffect.Transform.SiblingIndex = cell.Icon.Transform.SiblingIndex;
        }

        return slot.Named("RewardCell").SceneObject.Add(cell);
    }

    private static RigGraphic GradeEffect(float cellSize) =>
        Ui.Make("GradeEffect", new RigGraphic("GradeEffect")).Size(cellSize * 1.4f, cellSize * 1.4f).At(Anchor.Center).Hidden();

    private static Image Fill(Color color) => Ui.Image("Kit/gauge_fill").Named("Fill").Tint(color);
}
