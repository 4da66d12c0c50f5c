/*
 * InitSetting takes a product row and looks up the table's days and the player's bought package,
 * both by the row's RewardID. RefreshUI draws the status, hands each day cell its table row and
 * its bought day, and starts the fade. A direct purchase that succeeds ends in CallBack, which
 * stores the product's new record and redraws. A claim goes from a day cell to DaysPackageManager,
 * whose change event makes the popup call InitSetting again. Two fades run apart: the body fades
 * in the cards, and each cell fades in its own rewards.
 */
namespace Velkaro;

/// <summary>The body of the newcomer's offer: the package's hero, whether it is held, its days and its price.</summary>
public sealed class ThreeDaysPackageUI : BaseProductUI
{
    public static readonly Color activeColor = new(69 / 255f, 1f, 73 / 255f);
    public static readonly Color diactiveColor = new(205 / 255f, 205 / 255f, 205 / 255f);

    private const float delayCreateCell = 0.1f;

    public ProductData? productData { get; private set; }

    public List<DaysPackageData> daysPackageDatas { get; private set; } = [];

    public DaysPackage? currentDaysPackage { get; private set; }

    public Label statusText { get; set; } = null!;

    public List<ThreeDaysPackageDayRewardUI> rewardButtonUIs { get; } = [];

    public List<Box> actionButtons { get; } = [];

    public SceneObject mileageTagObj { get; set; } = null!;

    public Label mileageText { get; set; } = null!;

    public PopupUI? parent { get; set; }

    /// <summary>
    /// Goes by whether the manager holds a record for the group, not by its purchase date.
    /// </summary>
    public bool IsPurchased => currentDaysPackage is not null;

    public override void InitSetting(ProductData row)
    {
        productData = row;
        daysPackageDatas = DaysPackageTable.GetGroupList(row.RewardID);
        currentDaysPackage = DaysPackageManager.Instance.Get(row.RewardID);
        base.InitSetting(row);
    }

    public override void RefreshUI()
    {
        base.RefreshUI();
        if (Product is not { ProductData: var row })
        {
            return;
        }

        // Looked up again on each refresh, because the manager puts a new object in place of the
        // old one when a record arrives.
        currentDaysPackage = DaysPackageManager.Instance.Get(row.RewardID);
        (statusText.Term, statusText.Color, statusText.FontSize) = IsPurchased
            ? ("ActivationComplete", activeColor, 24f)
            : ("Deactivation", diactiveColor, 20f);
        foreach (var (index, cell) in rewardButtonUIs.Index())
        {
            var day = daysPackageDatas.ElementAtOrDefault(index);
            cell.SceneObject.Active = day is not null;
            if (day is not null)
            {
                // Table days and bought days are matched by position from 0, not by day number:
                // the first cell takes entry 0 of both. Without a purchase the reward is null.
                cell.ShowUI(row.ShowIndex, row.RewardID, day, currentDaysPackage?.packageRewards.GetValueOrDefault(index));
            }
        }

        actionButtons.ForEach(button => button.Alpha = 0);
        mileageTagObj.Active = row.ViewMilegeRewardValue > 1;
        mileageText.Text = Localization.Get("Package_Bonus", Util.NumberSymbol(row.ViewMilegeRewardValue));
        // A fade still running is stopped first, or two would set the same alphas. A stopped run
        // never lifts the popup's block; the new one does so at its end.
        StopRoutines();
        StartRoutine(FadeIn());
    }

    public override void RefreshProductState()
    {
        productState = Product?.CheckPurchaseState() ?? ProductState.Off;
        // A package that is held or bought up to its limit loses the button; in other states that
        // are not Available it cannot be pressed.
        productBtn?.SceneObject.Active = productState != ProductState.ExceedPurchaseCount && !IsPurchased;
        productBtn?.Interactable = productState == ProductState.Available;
    }

    /// <summary>Claims a day, counted from 1.</summary>
    public void OnClickDayReward(int day) => rewardButtonUIs.ElementAtOrDefault(day - 1)?.OnClickDayReward();

    protected override void SendPurchase()
    {
        if (Product is { ProductData.IsInAppProduct: true })
        {
            PurchaseInAppCheckPopup();
        }
        else
        {
            // The client tells a failure as what it is.
            Product?.PurchaseProduct(1, null, (ok, reply) =>
            {
                if (ok)
                {
                    CallBack(ok, 0, "", reply);
                }
            });
        }
    }

    protected override void PurchaseStateError()
    {
        if (productState != ProductState.Available)
        {
            productBtn?.SceneObject.Active = false;
        }
    }

    protected override void CallBack(bool success, int error, string errorcode, JSONObject? reply)
    {
        if (!success || reply?.GetJSONObject("result") is not { } result)
        {
            return;
        }

        ProductManager.Instance.Update(result.GetJSONObject("productResult"));
        RefreshUI();
        PopupUI.ShowPopup(PopupType.ActiveToastPopup, new ActiveToastPopupData(ActiveToastPopupData.ActiveType.TOAST_PATH_ACTIVE));
    }

    private IEnumerator<Wait?> FadeIn()
    {
        parent?.activeBlock(true);
        yield return Waits.Get(0.15f);
        var fading = FadeInOneByOne(actionButtons);
        // Stepped by hand, so that each wait is passed on and the block is lifted only after the
        // last card is shown.
        while (fading.MoveNext())
        {
            yield return fading.Current;
        }

        parent?.activeBlock(false);
    }

    /// <summary>Fades boxes in one after another, each over <see cref="delayCreateCell"/> seconds.</summary>
    internal static IEnumerator<Wait?> FadeInOneByOne(IReadOnlyList<Box> boxes)
    {
        foreach (var box in boxes)
        {
            // With frames of 0.04 seconds the alpha goes 0, 0.4, 0.8; the next step, 0.12, ends
            // the loop, and the line after it sets exactly 1.
            for (var shown = 0f; shown < delayCreateCell; shown += Time.Delta)
            {
                box.Alpha = shown / delayCreateCell;
                yield return null;
            }

            box.Alpha = 1;
        }
    }
}

/// <summary>One day of a days package: its rewards, and whether it can be claimed, has been, or is still to come.</summary>
public sealed class ThreeDaysPackageDayRewardUI : Behaviour
{
    public int bgIndex { get; private set; } = 1;

    public int groupId { get; private set; }

    public DaysPackageData? dayData { get; private set; }

    public DaysPackageReward? daysPackageReward { get; private set; }

    public List<ConsumeData> consumes { get; private set; } = [];

    public List<GachaResultCell> rewards { get; } = [];

    public Label dayText { get; set; } = null!;

    public SceneObject disableObj { get; set; } = null!;

    public SceneObject redDot { get; set; } = null!;

    public bool isActive => daysPackageReward is { IsClaimable: true };

    public bool isAccepted => daysPackageReward is { accepted: true };

    public void ShowUI(int index, int group, DaysPackageData day, DaysPackageReward? reward)
    {
        (bgIndex, groupId, dayData, daysPackageReward) = (index, group, day, reward);
        consumes = day.RewardConsumeDataList?.ConsumeDatas ?? [];
        dayText.Text = Localization.Get("Attendance_Day", day.Day);
        // The exact opposite of isActive, so a day shows either the cover or the red dot: not
        // bought, not yet come and already claimed are all covered.
        disableObj.Active = reward is null || !reward.clear || reward.accepted;
        redDot.Active = isActive;
        foreach (var (i, cell) in rewards.Index())
        {
            cell.SceneObject.Box.Alpha = 0;
            cell.InitSetting(consumes.ElementAtOrDefault(i));
            cell.ToggleDisableObject(isAccepted);
            cell.ToggleActiveObject(isActive);
        }

        StopRoutines();
        StartRoutine(ThreeDaysPackageUI.FadeInOneByOne([.. rewards.Select(cell => cell.SceneObject.Box)]));
    }

    public void OnClickDayReward()
    {
        // The card can be clicked in any state, so the claim is checked here before anything is
        // sent.
        if (!isActive || dayData is null)
        {
            SoundController.Instance.UI_FailBTN();
            return;
        }

        SoundController.Instance.UI_MainBTN();
        // Nothing is done with the answer here: on success the manager shows the rewards and
        // raises OnChange, on which the popup redraws.
        DaysPackageManager.Instance.AcceptDayReward(groupId, dayData.Day, _ => { });
    }
}
