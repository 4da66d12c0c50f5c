/*
 * Draws one passage of the track and handles learning it and claiming its box. Its state comes
 * from comparing the lower row's step with the player's, and RefreshUI derives the light, the
 * track, the cards, the price and the box from that. ClickLearnTrait sends the upgrade, and
 * Answered hands a success to the popup, which redraws the whole track; a claimed box redraws this
 * cell alone. SetData must come first, since nearly everything here reads the two rows it stores.
 */
namespace Velkaro;

/// <summary>The passage from one step to the next: it costs the lower row's price, and gives the upper row's trait and box.</summary>
public sealed class LaboratoryRewardCell : BaseUISubScribe
{
    private const int NoBox = 0;
    private const int RareBox = 2;

    private StepData currentData = null!;
    private StepData nextData = null!;
    private LaboratoryPopup? laboratoryPopup;

    public Image traitIcon { get; set; } = null!;
    public Label stepText { get; set; } = null!;
    public RigGraphic baseFrame { get; set; } = null!;

    /// <summary>The light on the step that can be learned now.</summary>
    public SceneObject beacon { get; set; } = null!;

    /// <summary>The unlit lengths of the track, which cover the lit one above and below the step.</summary>
    public SceneObject LevelFrame_Top { get; set; } = null!;
    public SceneObject LevelFrame_Bottom { get; set; } = null!;

    /// <summary>The step's description on each of the three cards.</summary>
    public List<Label> descTexts { get; } = [];
    public SceneObject waitingCard { get; set; } = null!;
    public SceneObject ShowDesc { get; set; } = null!;
    public SceneObject infoPanel { get; set; } = null!;
    public Image infoIcon { get; set; } = null!;
    public Label costText { get; set; } = null!;
    public Button learnButton { get; set; } = null!;

    public SceneObject passReward { get; set; } = null!;
    public SceneObject passMark { get; set; } = null!;
    public RigGraphic box { get; set; } = null!;

    public int CellConsumeId => nextData.Reward.consumeId;

    public RandomBoxRate? randomBoxRate => RandomBoxRateTable.GetRandomBoxGroup(CellConsumeId);

    public TraitData? nextTrait => nextData.TraitData;

    /// <summary>
    /// This asks about the box and not about IsLearned, which Click_Reward tests besides.
    /// </summary>
    public bool ReceivePossible => nextData.StepRewardTypeId != NoBox && Track.ValidateReward(nextData.id);

    /// <summary>
    /// While there is no record, each read gets a new default one.
    /// </summary>
    private static UserStepInfo Track => VKDBManager.stepvalue ?? new();

    /// <summary>
    /// For a cell from step 3 to 4, a player on step 4 has learned it, one on step 3 has it next,
    /// and one on step 2 must wait.
    /// </summary>
    private bool IsLearned => currentData.Step < Track.step;

    private bool IsNext => currentData.Step == Track.step;

    private WealthData Cost => new((WealthType)currentData.CostId, currentData.CostValue);

    public void SetData(StepData current, StepData next, LaboratoryPopup screen)
    {
        (currentData, nextData, laboratoryPopup) = (current, next, screen);
        Util.SetUISpriteFileName(traitIcon, nextTrait?.Icon);
        Util.SetUISpriteFileName(infoIcon, nextTrait?.Icon);
        stepText.Text = $"{next.Step}";
        descTexts.ForEach(text => text.Term = next.getDescTerm);
        RefreshUI();
    }

    public void RefreshUI()
    {
        baseFrame.Rig.Play(IsLearned ? "lab_bottom_on" : "lab_bottom_off", loop: true);
        traitIcon.Color = IsLearned || IsNext ? Color.White : Theme.Muted;
        beacon.Active = learnButton.Interactable = IsNext;
        LevelFrame_Bottom.Active = !IsLearned;
        // On step 4, the cell from 3 to 4 uncovers its bottom but keeps its top covered, while the
        // cell from 2 to 3 uncovers both. The lit track thus ends at the last learned step.
        LevelFrame_Top.Active = nextData.Step >= Track.step;
        // Passing the panel's present state keeps an open price open through a redraw; ShowCard
        // still closes it once the step is learned.
        ShowCard(withInfo: infoPanel.Active);
        DrawCost();
        DrawBox();
    }

    public void ClickInfoButton()
    {
        SoundController.Instance.UI_MainBTN();
        ShowInfo();
    }

    /// <summary>Shows the price of a step that is not learned yet, and closes every other step's.</summary>
    public void ShowInfo() => laboratoryPopup?.rewardCellList.ForEach(cell => cell.ShowCard(withInfo: cell == this));

    public void ClickCloseButton()
    {
        SoundController.Instance.UI_MainBTN();
        ShowCard(withInfo: false);
    }

    public void ClickLearnTrait()
    {
        // The step is compared afresh, without relying on how the button was last drawn.
        if (!IsNext)
        {
            SoundController.Instance.FailSound();
            Log.Error($"STEP is Not Equal current = {currentData.Step} step = {Track.step}");
        }
        else if (Cost.IsEnough)
        {
            Track.Upgrade(Answered);
        }
        else
        {
            ShowLack();
        }
    }

    public void Click_Reward()
    {
        SoundController.Instance.UI_MainBTN();
        if (ReceivePossible && IsLearned)
        {
            Track.Receive(nextData.id, (received, reply) =>
            {
                // The reply comes later, when the cell may be gone, so it is checked before
                // anything is drawn.
                if (received && this.IsAlive)
                {
                    LobbyUIManager.ShowCommonRewardPopup(reply.GetJSONObject("result"));
                    RefreshUI();
                }
            });
        }
    }

    public void Click_RateInfo()
    {
        if (randomBoxRate is null)
        {
            Log.Info("randomRate is null");
            return;
        }

        SoundController.Instance.UI_MainBTN();
        PopupUI.ShowPopup(PopupType.RandomBoxRatePopup, new RandomBoxRatePopupData(randomBoxRate));
    }

    protected override void SubScribe(bool active)
    {
        // Removing the handler first keeps it from being added twice if this is called with true
        // again.
        VKWealth.OnChange -= DrawCost;
        if (active)
        {
            VKWealth.OnChange += DrawCost;
        }
    }

    // A refusal has been told as what it is: the balance was checked before sending, so it is seldom a shortage.
    private void Answered(bool learned)
    {
        if (!learned)
        {
            return;
        }

        // The screen may have closed before the answer came; the push message below is updated
        // even so.
        if (laboratoryPopup.IsAlive)
        {
            laboratoryPopup.Recive(nextData);
        }

        // This is the lower row's step: learning step 4 from step 3 passes 3.
        PushMessageManager.Instance.LabUpgrade(currentData.Step);
    }

    private void ShowLack() => PopupUI.ShowPopup(
        PopupType.TostMessagePopup, new TostMessagePopupData(TostMessagePopupData.LackWealthType.WEALTH_LACK, Cost.wealthType));

    private void ShowCard(bool withInfo)
    {
        // Exactly one card shows: the description once learned, otherwise the price or the waiting
        // card.
        ShowDesc.Active = IsLearned;
        infoPanel.Active = !IsLearned && withInfo;
        waitingCard.Active = !IsLearned && !withInfo;
    }

    private void DrawCost()
    {
        // The balance can change before SetData has run, when there is no row yet to read a price
        // from.
        if (laboratoryPopup is not null)
        {
            (costText.Text, costText.Color) = (Util.NumberSymbol(Cost.wealth), Cost.IsEnough ? Theme.Cream : Theme.Bad);
        }
    }

    private void DrawBox()
    {
        var isRare = nextData.StepRewardTypeId == RareBox;
        passReward.Active = nextData.StepRewardTypeId != NoBox;
        passMark.Active = isRare && !Track.isPayed;
        box.Rig.SetSkin(isRare ? "box_rare" : "box_basic");
        // Needs passMark from just above. A step not learned, or a rare box without the pass,
        // plays the lock; after that a box that can be claimed plays "idle", and what remains
        // plays "end". A cell without a box goes through this too, but passReward hides it.
        box.Rig.Play(!IsLearned || passMark.Active ? "idle_lock" : ReceivePossible ? "idle" : "end", loop: true);
    }
}
