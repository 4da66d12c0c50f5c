/*
 * Fills a grid with one cell for each reward line during set-up, leaving out lines of one consume
 * type. ShowReceive later rebinds those same cells by position and adds none, so lines beyond the
 * last cell are not shown.
 */
namespace Velkaro;

/// <summary>Lists what the player has just received.</summary>
public sealed class CommonRewardPopup : PopupUI
{
    private const int UnlistedConsumeType = 15;

    private readonly List<GachaResultCell> resultCells = [];

    public Template RewardCellPrefab { get; set; } = null!;

    public Box grid { get; set; } = null!;

    public GachaResultPopupData? resultPopupData { get; private set; }

    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        // Data of another type, or none, gives null here; the cells then stay as they are and the
        // base set-up still runs.
        resultPopupData = popupData as GachaResultPopupData;
        if (resultPopupData)
        {
            BuildCells(resultPopupData.consumeDatas);
        }

        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    /// <summary>Binds the existing cells to other lines; a cell without one hides.</summary>
    public void ShowReceive(IReadOnlyList<ConsumeData>? lines)
    {
        foreach (var (index, cell) in resultCells.Index())
        {
            // With three cells and two lines, index 2 yields null and the third cell hides.
            cell.InitSetting(lines?.ElementAtOrDefault(index));
        }
    }

    public void ShowReceive(ConsumeDataList? lines) => ShowReceive(lines?.ConsumeDatas);

    private void BuildCells(List<ConsumeData> lines) =>
        GachaResultCell.Rebuild(resultCells, lines.Where(line => line.consumeType != UnlistedConsumeType), RewardCellPrefab, grid);
}
