/*
 * Deals a box's rewards into a grid one cell at a time and shows the close button once all are
 * out. SetPopupInfo starts the Deal routine, which ends in CompleteShowCell. The button's own
 * active state serves as the dealing flag, which both the back key and the input block read.
 */
namespace Velkaro;

/// <summary>Deals out what a box held, one cell after another, and only then lets the player go.</summary>
public sealed class GachaResultPopup : PopupUI
{
    public Box grid { get; set; } = null!;

    public Template RewardCellPrefab { get; set; } = null!;

    /// <summary>The larger cell of a reward that comes alone.</summary>
    public Template SoleCellPrefab { get; set; } = null!;

    /// <summary>The close button.</summary>
    public SceneObject buttonObj { get; set; } = null!;

    public float delayCreateCell { get; set; } = 0.15f;

    public GachaResultPopupData? popupData { get; private set; }

    private bool IsDealing => !buttonObj.Active;

    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        this.popupData = popupData as GachaResultPopupData;
        StartRoutine(Deal(this.popupData?.consumeDatas ?? []));
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    public override void OnCompleteAnim()
    {
        base.OnCompleteAnim();
        // Sets the block again from the current state, because the opening animation can end
        // before or after the dealing does.
        activeBlock(IsDealing);
    }

    /// <summary>
    /// True while dealing keeps the back key from closing the popup before all the rewards are
    /// shown.
    /// </summary>
    public override bool BackBtnAction() => IsDealing;

    public void CreateCell(ConsumeData line, Template template) => template.Instantiate(grid.Transform).Require<GachaResultCell>().InitSetting(line);

    public void CompleteShowCell()
    {
        activeBlock(false);
        SoundController.Instance.GachaResultEffectSound();
        buttonObj.Active = true;
    }

    private IEnumerator<Wait?> Deal(List<ConsumeData> lines)
    {
        buttonObj.Active = false;
        activeBlock(true);
        // With a grid of 5 columns, 3 rewards give 3 columns, 12 give 5 and none gives 1.
        grid.Columns = Math.Clamp(lines.Count, 1, grid.Columns);
        foreach (var line in lines)
        {
            CreateCell(line, lines.Count == 1 ? SoleCellPrefab : RewardCellPrefab);
            yield return Waits.Get(delayCreateCell);
        }

        CompleteShowCell();
    }
}
