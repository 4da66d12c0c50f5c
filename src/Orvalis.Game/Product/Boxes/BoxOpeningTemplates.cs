/*
 * Builds the opening scene, the result page and the two reward cell templates that the page is
 * given. Effect grows the box until a flash covers the screen; Result starts under the same kind
 * of flash and fades it away, so the change of popup can happen behind full light. Flash and
 * Sparks serve both screens, which keeps them matched.
 */
namespace Velkaro;

/// <summary>The two screens of a box's opening, joined by a flash of light.</summary>
internal static class BoxOpeningTemplates
{
    /// <summary>
    /// Each path both registers a cell template and looks it up in Result, so the two uses cannot
    /// drift apart.
    /// </summary>
    private const string CellPath = "ZT/Cell/BoxReward";
    private const string SoleCellPath = "ZT/Cell/BoxRewardSole";

    /// <summary>How long the rigs take to open.</summary>
    private const float OpeningSeconds = 1.4f;

    [Template("ZT/Popup/GachaEffectPopup")]
    public static SceneObject Effect() => Kit.Popup<GachaEffectPopup>(popup =>
    {
        const float FlashSeconds = 0.35f;
        var box = Ui.Layers(popup.Door = Ui.Rig("GachaDoor"), popup.Frog = Ui.Rig("GachaFrog")).Size(480, 480).At(Anchor.Center, y: 24);
        var flash = Flash().SetBox(light => light.Alpha = 0);
        // Both tweens end together: the flash waits 1.4 − 0.35 = 1.05 seconds, then rises to full
        // as the box reaches 1.35 times its size.
        popup.openingLight = box.AddTweener(
            Tween.Scale(1, 1.35f, OpeningSeconds).Eased(Easing.In),
            Tween.Value(0, 1, FlashSeconds, alpha => flash.Box.Alpha = alpha).After(OpeningSeconds - FlashSeconds).Eased(Easing.In));
        var hint = Kit.Term("Box_ClickToOpen", Theme.Title).At(Anchor.Center, y: -320).Animated(Tween.Scale(1, 1.08f, 0.6f).Swinging());
        // A clear button layered over the box. The flash lies above it but ignores the pointer, so
        // it does not take the clicks.
        popup.clickBtn = Ui.Solid(Color.Clear, hint).Named("Open").AsButton(popup.Click).Set(button => button.Feedback = false);
        return Ui.Layers(Kit.Glow(Theme.Rim, 1300), Sparks(), box, popup.clickBtn, flash);
    }, dim: 1);

    [Template("ZT/Popup/GachaResultPopup")]
    public static SceneObject Result() => Kit.Popup<GachaResultPopup>(popup =>
    {
        (popup.RewardCellPrefab, popup.SoleCellPrefab) = (Templates.Get(CellPath), Templates.Get(SoleCellPath));
        popup.grid = Ui.Grid(3).Gap(8, 12).Justify(Align.Center);
        popup.buttonObj = Kit.OkButton(popup.OnClickOK).Animated(Tween.Scale(0.5f, 1, 0.3f).Eased(Easing.OutBack));
        var page = Ui.Column(
            Kit.Ribbon(Kit.Term("Reward_Title", Theme.Title)),
            Ui.Column(popup.grid).Justify(Align.Center).Grow(),
            Ui.Layers(popup.buttonObj).Height(80));
        return Ui.Layers(
            Kit.Glow(Theme.Rim, 1500),
            Kit.Rays(Color.Hex("#7a3cff"), 1300),
            Kit.Glow(Theme.Amber.Fade(0.5f), 720),
            Sparks(),
            page.Gap(16).Size(560, 1000),
            Flash().Animated(Tween.Fade(1, 0, 0.5f)));
    }, dim: 1);

    [Template(CellPath)]
    public static SceneObject Cell() => WithName(Kit.RewardCell(132, withEffects: true), Theme.Small, width: 168);

    [Template(SoleCellPath)]
    public static SceneObject SoleCell() => WithName(Kit.RewardCell(208, withEffects: true), Theme.Title, width: 480);

    // The cell's own object stays the square, so the name hangs under it.
    private static SceneObject WithName(GachaResultCell cell, float fontSize, float width)
    {
        // A font size of 20, for example, gives a height of 54: the label is placed at y −58 and
        // the bottom margin is 50. The margin keeps room for the name, which lies outside the
        // square and would otherwise run into the row below.
        var height = fontSize * 2.7f;
        cell.nameText = Kit.Text(size: fontSize).Aligned(Align.Center, Align.Start).Size(width, height).At(Anchor.Bottom, y: -height - 4);
        return cell.Holding(cell.nameText).Margin(0, 0, 0, height - 4)
            .Animated(Tween.Scale(2.2f, 1, 0.3f).Eased(Easing.OutBack), Tween.Fade(0, 1, 0.12f));
    }

    private static Motes Sparks() =>
        Ui.Make("Sparks", new Motes(Sprites.Get("Kit/sparkle"), count: 36, size: 30, rise: 40, sway: 16)).Tint(Theme.Gold).At(Anchor.Fill);

    // Larger than the screen, so that it still covers it while the popup springs up.
    private static Image Flash() => Ui.Solid(Theme.Cream).Named("Flash").At(Anchor.Fill).Margin(-400).IgnoringPointer();
}
