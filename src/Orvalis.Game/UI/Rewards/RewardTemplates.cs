/*
 * Supplies two layouts by path: a reward cell that scales up as it appears, and the popup that
 * holds a grid of them.
 */
namespace Velkaro;

/// <summary>The reward popup, and the cell that it and the box results deal out.</summary>
internal static class RewardTemplates
{
    public const string CellPath = "ZT/Cell/RewardCell";

    [Template(CellPath)]
    public static SceneObject Cell() => Kit.RewardCell(112, withEffects: true).Animated(Tween.Scale(0.3f, 1, 0.35f).Eased(Easing.OutBack));

    [Template("ZT/Popup/CommonRewardPopup")]
    public static SceneObject Popup() => Kit.Popup<CommonRewardPopup>(popup =>
    {
        // Prefab and grid must both be set before SetPopupInfo runs, because that call builds the
        // cells from one into the other.
        popup.RewardCellPrefab = Templates.Get(CellPath);
        popup.grid = Ui.Grid(4).Gap(8).Pad(8, 16).Justify(Align.Center);
        return Ui.Layers(
            Kit.Rays(Theme.Amber, 1000),
            Kit.Window(
                Kit.Term("Reward_Title", Theme.Title),
                Ui.Scroll(Axis.Vertical, popup.grid).AtMost(height: 560),
                Kit.OkButton(popup.OnClickOK)));
    });
}
