/*
 * Runs the laboratory screen over a list of cells, one for each passage between two neighbouring
 * rows of the step table. OnStart gives the cells their rows, draws them and scrolls to the step
 * that comes next. When a cell has learned its step it calls Recive, which shows the confirmation,
 * redraws the cells and glides onward. Progress is read from VKDBManager.stepvalue at each redraw,
 * so no copy here can go stale. The cells must be in rewardCellList, in table order, before
 * OnStart runs.
 */
namespace Velkaro;

/// <summary>The laboratory's track: steps that strengthen every run, and the boxes along it.</summary>
public sealed partial class LaboratoryPopup : PopupUI
{
    public const int passId = 701999001;

    public List<LaboratoryRewardCell> rewardCellList { get; } = [];
    public ScrollView track { get; set; } = null!;
    public Label progressText { get; set; } = null!;
    public Slider progressBar { get; set; } = null!;
    public RecivePopup recivePopup { get; set; } = null!;
    public Label reciveText { get; set; } = null!;
    public Image reciveIcon { get; set; } = null!;
    public TraitLangBoxController traitLangBox { get; set; } = null!;
    public ProductPassUI? passUI { get; set; }
    public SceneObject? tutorial { get; set; }

    /// <summary>
    /// Without a step record the player counts as standing on step 0.
    /// </summary>
    private static int Reached => VKDBManager.stepvalue?.step ?? 0;

    public void Click_TraitBox()
    {
        SoundController.Instance.UI_MainBTN();
        traitLangBox.ShowStepTraitList(VKDBManager.stepvalue?.StepData);
    }

    /// <summary>Confirms a step that was just learned, and moves on to the next.</summary>
    public void Recive(StepData stepData)
    {
        recivePopup.ShowAnew();
        // Null leaves the cells without a reward line, so the confirmation shows the trait alone.
        recivePopup.ShowReceive(null);
        reciveText.Term = stepData.getDescTerm;
        Util.SetUISpriteFileName(reciveIcon, stepData.TraitData?.Icon);
        SoundController.Instance.EquipSound();
        RefreshCells();
        OfferNextStep(glide: true);
    }

    public void PassUI_OnSuccessCallback(JSONObject? reply) => RefreshCells();

    /// <summary>The back key first closes whatever lies over the screen.</summary>
    public override bool BackBtnAction()
    {
        // With the totals closed, the key goes to the tutorial, and the result tells whether that
        // used it.
        if (!traitLangBox.IsActive)
        {
            return TutorialPopup.TryClose(tutorial);
        }

        traitLangBox.Click_CloseBtn();
        return true;
    }

    protected override void OnStart()
    {
        PlayerMarks.ShowOnce(tutorial, PlayerMarks.LaboratoryTutorial);
        if (passUI is not null && ProductTable.GetData(passId) is { } pass)
        {
            passUI.InitSetting(pass);
            passUI.OnSuccessCallback = PassUI_OnSuccessCallback;
        }

        var steps = StepTable.GetStepDatas();
        foreach (var (index, cell) in rewardCellList.Index())
        {
            // Cell 0 joins rows 0 and 1, so the table must have at least one row more than there
            // are cells.
            cell.SetData(steps[index], steps[index + 1], this);
        }

        SoundController.Instance.Cat_BoxDrop();
        traitLangBox.CloseBox();
        RefreshCells();
        OfferNextStep(glide: false);
    }

    private void RefreshCells()
    {
        rewardCellList.ForEach(cell => cell.RefreshUI());
        progressText.Text = $"{Reached}/{rewardCellList.Count}";
        // The cast keeps the fraction: 3 of 10 gives 0.3, where whole numbers would give 0.
        progressBar.Value = (float)Reached / rewardCellList.Count;
    }

    private void OfferNextStep(bool glide)
    {
        // A little below the middle, since the track climbs and what lies ahead is the lure.
        const float RestingPoint = 0.64f;
        // The cell at index Reached leads away from the reached step. With 10 cells, step 3 picks
        // cell 3, and step 10 is held back to cell 9, the last.
        var next = rewardCellList[Math.Min(Reached, rewardCellList.Count - 1)];
        next.ShowInfo();
        track.ScrollTo(next.SceneObject.Box, RestingPoint, glide: glide);
    }
}
