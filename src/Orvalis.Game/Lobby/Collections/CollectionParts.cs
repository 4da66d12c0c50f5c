/*
 * Builds the scene-object trees of the collection screens and hands the parts that change later to
 * the popup, cell or reveal that drives them. Widgets are assigned to their properties inside the
 * very expressions that lay them out, so building the layout is also what fills those `null!`
 * properties. Stepper, Actions and Shelf each fill a different share of one CollectionPopup, and
 * its first draw reads from all three. WithOverlays comes after them, because it looks up the
 * popup component on a finished page.
 */
namespace Velkaro;

/// <summary>The layout that the character and relic screens share.</summary>
internal static class CollectionParts
{
    /// <summary>
    /// Showcase looks the effect up by this path and the Template attribute on UpgradeEffect names
    /// it, so one constant keeps the two in step.
    /// </summary>
    private const string EffectPath = "ZT/Collection/UpgradeEffect";

    /// <summary>The selected model beside its details, in a picture that reaches the screen's edges.</summary>
    public static Box Showcase(CollectionPopup popup, string picture, Box model, Box details)
    {
        (popup.upgradeEffect, popup.effectParent) = (Templates.Get(EffectPath), model.Transform);
        // These drift in the same clipped layer as the painting, so they end where the picture
        // does.
        var fireflies = new Motes(Sprites.Get("Kit/glow"), count: 14, size: 18, rise: 60, sway: 22) { Color = Theme.Gold };

        // The pictures are tall and stand on the floor, so a narrow window only shows more of what is overhead.
        var painting = Ui.Image(picture).At(Anchor.BottomEdge);
        // Width over height, so a tall picture gives a value below 1. The sprite must exist, as
        // its size is read without a null check.
        painting.Box.Aspect = painting.Sprite!.Size.X / painting.Sprite.Size.Y;
        // The negative margins carry the row 16 past its parent on three sides, and the padding
        // moves the model and the details back in. The filled layer is listed first so that both
        // stand in front of the picture.
        return Ui.Row(
            Ui.Layers(painting, Ui.Make("Fireflies", fireflies)).At(Anchor.Fill).Clipped(),
            model,
            details.Gap(8).Justify(Align.End).Grow(),
            Ui.Solid(Theme.Rim).Height(3).At(Anchor.BottomEdge))
            .Named("Showcase").AlignItems(Align.Stretch).Gap(8).Margin(-16, -16, -16, 0).Pad(16, 8, 16, 12);
    }

    /// <summary>The grade, between the buttons that preview others.</summary>
    public static Box Stepper(CollectionPopup popup) => Ui.Row(
        Seat("Lower", "Kit/arrow_left", popup.Click_PreLevelDown, button => popup.minusButton = button),
        Kit.Pill(popup.levelText = Kit.Text(size: Theme.Heading).Named("Grade").OneLine()).Pad(8, 0).Height(48).Grow(),
        Seat("Higher", "Kit/arrow_right", popup.Click_PreLevelUP, button => popup.plusButton = button),
        Seat("Reset", "Kit/refresh", popup.Click_Reset, button => popup.resetButton = button)).Gap(4);

    /// <summary>The pieces, over the buttons that act on the selected model.</summary>
    public static Box Actions(CollectionPopup popup, string openTerm, SceneObject equip) => Ui.Column(
        Ui.Row(
            popup.pieceIcon = Ui.Icon(null, 40),
            Kit.Term("Collection_Pieces", Theme.Small).OneLine().Tint(Theme.Muted),
            popup.pieceBar = Pieces(32, 22).Grow(),
            popup.exchangeButton = Kit.Button(ButtonStyle.Secondary, popup.Click_Exchange, Kit.Term("Collection_Exchange", 22).OneLine())
                .Named("Exchange").Height(48)).Gap(8).Height(40),
        Ui.Row(
            equip.Grow(2),
            Ui.Layers(
                popup.openButton = Kit.Button(openTerm, ButtonStyle.Primary, popup.Click_Open).Named("Open"),
                popup.upgradeButton = Kit.Button(
                    ButtonStyle.Primary,
                    popup.Click_Upgrade,
                    popup.upgradeText = Kit.Text(size: Theme.Heading).OneLine(),
                    popup.costIcon = Ui.Icon(null, 44),
                    popup.costText = Kit.Text(size: Theme.Heading).Named("Cost").OneLine()).Named("Upgrade")).Grow(3)).Gap(16))
        .Named("Actions").Gap(8).Margin(0, -4);

    /// <summary>The grid of all models, under the count of those owned.</summary>
    public static Box Shelf(CollectionPopup popup, string cellPath, int columns)
    {
        // BuildGrid instantiates this template once for each model and parents the cells to the
        // grid below, so both must be set before the popup is enabled.
        popup.cellTemplate = Templates.Get(cellPath);
        popup.grid = Ui.Grid(columns).Named("Models").Gap(8).Pad(8);
        return Ui.Column(
            Kit.Heading(popup.countText = Kit.Text(size: 22).Named("Count")),
            Ui.Scroll(Axis.Vertical, popup.grid).Margin(-8, 0)).Margin(0, -8);
    }

    /// <summary>Adds what may lie over a whole screen.</summary>
    public static SceneObject WithOverlays(SceneObject page, string revealPath, TutorialPopup tutorial)
    {
        // Throws no light on a page built without a CollectionPopup component: the popup must
        // already be attached when this runs.
        var popup = page.Require<CollectionPopup>();
        popup.revealTemplate = Templates.Get(revealPath);
        // The same window as in ExchangePopup, but these handlers only hide the panel, where the
        // popup's own would close a popup.
        popup.exchangeCounter = ExchangeTemplate.Window(popup.ExchangeBtnClick, popup.Click_ExitExchangePopup);
        popup.exchangePanel = Kit.Modal(popup.exchangeCounter).Named("ExchangePanel").Hidden();
        return page.Holding(popup.exchangePanel, popup.tutorial = tutorial);
    }

    /// <summary>
    /// Builds a grid cell around the given frame and attaches `cell` to the finished button. The
    /// selection mark starts hidden, while the other marks show until the cell sets them. The lock
    /// and the upgrade mark share the top right corner, so they would overlap if both were active.
    /// </summary>
    public static SceneObject Cell(CollectionCell cell, Image frame, float iconSize) => Ui.Column(
        frame.Holding(
            cell.icon = Ui.Icon(null, iconSize).At(Anchor.Center, y: 4),
            cell.levelText = Level(),
            cell.selectMark = Kit.Selection().Hidden(),
            cell.lockMark = Ui.Icon("Kit/lock", 32).Named("Lock").At(Anchor.TopRight, -2, -4),
            cell.equippedTag = Ui.Icon("Kit/check", 36).Named("Equipped").At(Anchor.TopLeft, -2, 2),
            cell.upgradeMark = Ui.Icon("Kit/upgrade", 36).Named("Upgradable").At(Anchor.TopRight, 2)
                .Animated(Tween.Move(Vector2.Zero, new(0, 5), 0.45f).Swinging())),
        cell.pieceBar = Pieces(26, 18)).Gap(2).AtLeast(width: 88).Background(Color.Clear)
        .AsButton(cell.OnClickCharacterUICell).SceneObject.With(cell);

    /// <summary>The grade at the foot of a cell's picture.</summary>
    public static Label Level() => Kit.Text(size: 18).Named("Level").OneLine().At(Anchor.BottomEdge).Margin(2);

    /// <summary>
    /// Builds the window for a freshly opened model. The reveal is attached to the outermost
    /// object, so when OnClickOkBtn destroys its SceneObject the dimmed backdrop goes too, and
    /// Click_Open can find the ModelReveal on the instance.
    /// </summary>
    public static SceneObject Reveal(ModelReveal reveal, string titleTerm, SceneObject model)
    {
        var sparkles = new Motes(Sprites.Get("Kit/sparkle"), count: 22, size: 28, rise: 90, sway: 20) { Color = Theme.Gold };
        // The layers run from back to front: rays, glow, sparkles, model. The model grows from
        // nothing in 0.6 seconds, and the OutBack easing carries it a little past full size before
        // it settles.
        var stage = Ui.Layers(
            Kit.Rays(Theme.Amber, 1000),
            Kit.Glow(Theme.Gold, 560),
            Ui.Make("Sparkles", sparkles).At(Anchor.Fill),
            model.Animated(Tween.Scale(0, 1, 0.6f).Eased(Easing.OutBack))).Height(440);
        // Name and description stay empty here; ModelReveal.InitSetting fills them once the opened
        // model is known.
        var contents = Ui.Column(
            stage,
            Kit.Ribbon(Kit.Term(titleTerm, Theme.Title)).At(Anchor.Top, y: 96),
            reveal.nameText = Kit.Text(size: 52).Named("Name").OneLine().Tint(Theme.Gold),
            reveal.descText = Kit.Text(size: Theme.Heading),
            Kit.OkButton(reveal.OnClickOkBtn).Margin(0, 24, 0, 0));
        // The object takes the name of the concrete class, so a relic's reveal is called
        // NewRelicPopup.
        return Kit.Modal(contents.Gap(8).Width(560).At(Anchor.Center, y: -24), dim: 0.95f)
            .Named(reveal.GetType().Name).SceneObject.With(reveal);
    }

    /// <summary>
    /// A one-shot effect: it plays its animation and destroys itself on completion, so Celebrate
    /// can instantiate it without keeping a reference or cleaning up.
    /// </summary>
    [Template(EffectPath)]
    public static SceneObject UpgradeEffect()
    {
        var effect = Ui.Rig("Upgrade").Named("UpgradeEffect").Size(380, 380).At(Anchor.Bottom);
        effect.Rig.Play("animation");
        effect.Rig.Completed += _ => effect.SceneObject.Destroy();
        return effect;
    }

    /// <summary>A button whose faint glyph keeps its place while it is hidden.</summary>
    private static Image Seat(string name, string glyph, Action clicked, Action<SceneObject> keep)
    {
        // The well and its button share this side, and the faint glyph takes half of it, 26.
        const float Side = 52;
        var button = Kit.IconButton(glyph, ButtonStyle.Quiet, clicked, Side).Named(name);
        // The popup is given the button and not the well around it. Switching the button off
        // therefore leaves the well and its faint glyph in place, and the row does not shift.
        keep(button);
        return Ui.Image("Kit/well", Ui.Icon(glyph, Side / 2).Tint(Theme.Rim.Fade(0.6f)), button).Size(Side, Side);
    }

    private static PieceBar Pieces(float height, float textSize)
    {
        // A cell is narrow, and a hoard of pieces has many digits.
        const float SmallestNumbers = 14;
        // The text may shrink from the given size down to 14: from 22 in the action row, from 18
        // in a cell.
        var numbers = Kit.Text(size: textSize).OneLine().At(Anchor.Fill).Set(label => label.MinFontSize = SmallestNumbers);
        var bar = Kit.Bar(Theme.Amber, height).Named("Pieces").Holding(numbers);
        return bar.SceneObject.Add(new PieceBar(bar, numbers));
    }
}
