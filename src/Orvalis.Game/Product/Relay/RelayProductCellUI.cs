/*
 * Shows one step of the relay chain and sells it. ShowUI hands the cell a step, and RefreshUI
 * derives the look, the arrows, the marks and the price from that step's current state. A click
 * goes through OnClickPurchase, which either refuses with a message or buys through the step and
 * then redraws. While enabled, the cell also redraws whenever RelayProductManager reports a
 * change. Cells are reused for other steps, so each redraw has to set every part again.
 */
using System.Text.RegularExpressions;

namespace Velkaro;

/// <summary>One step of the relay chain on its zigzag path: what it gives, what it costs, and where the path goes on.</summary>
public sealed partial class RelayProductCellUI : Behaviour
{
    /// <summary>
    /// These choose the sprites of the stone and the button only; ShowPrice picks the button's
    /// content by rules of its own.
    /// </summary>
    private const int Free = 1, Priced = 2, Last = 3;

    public RelayProductVM? Step { get; private set; }

    public Image stoneBg { get; set; } = null!;

    public Image buttonImage { get; set; } = null!;

    /// <summary>
    /// Filled by position: slots beyond the step's rewards get null, and rewards beyond the slots
    /// are not shown.
    /// </summary>
    public List<GachaResultCell> rewardCells { get; } = [];

    public SceneObject completeObj { get; set; } = null!;

    public SceneObject redBeanObj { get; set; } = null!;

    public SceneObject specialObj { get; set; } = null!;

    public SceneObject rightArrowObj { get; set; } = null!;

    public SceneObject leftArrowObj { get; set; } = null!;

    public SceneObject downArrowObj { get; set; } = null!;

    public SceneObject adObj { get; set; } = null!;

    /// <summary>Marks a step that waits for the one before it.</summary>
    public SceneObject? lockObj { get; set; }

    public Label buttonLabel { get; set; } = null!;

    public Image wealthIcon { get; set; } = null!;

    /// <summary>
    /// Step must be set before RefreshUI, which reads it and does nothing without one.
    /// </summary>
    public void ShowUI(RelayProductVM step)
    {
        (Step, SceneObject.Active, SceneObject.Name) = (step, true, $"Step{step.ProductData.Phase}");
        RefreshUI();
    }

    public void HideUI() => SceneObject.Active = false;

    public void RefreshUI()
    {
        if (Step is not { ProductData: var row } step)
        {
            return;
        }

        // Being last outranks the price, so a last step that costs 500 looks Last, not Priced.
        // Otherwise a price of 0 is Free and 500 is Priced.
        var look = step.IsLast ? Last : row.PriceValue <= 0 ? Free : Priced;
        stoneBg.Sprite = Sprites.Get(look == Last ? "Kit/card_gold" : "Kit/card");
        // A taken step's button goes quiet, so the steps still to take stand out.
        buttonImage.Sprite = Sprites.Get(step.IsPurchased ? "Kit/button_quiet" : look == Priced ? "Kit/button_primary" : "Kit/button_secondary");
        foreach (var (index, cell) in rewardCells.Index())
        {
            cell.InitSetting(row.ViewRewardDatas.ElementAtOrDefault(index));
        }

        completeObj.Active = step.IsPurchased;
        lockObj?.Active = !step.IsPreviousPurchased;
        // A step whose predecessor is not sold out reports NotAvailable, so its dot stays off
        // whatever the product says.
        redBeanObj.Active = step.CheckPurchaseState() == ProductState.Available && step.Product.isRedDot;
        specialObj.Active = step.IsLast;
        // The path repeats every four phases: 1 goes right, 2 down, 3 left, 4 down, and 5 goes
        // right again. The down arrow also needs a following step.
        rightArrowObj.Active = row.Phase % 4 == 1;
        leftArrowObj.Active = row.Phase % 4 == 3;
        downArrowObj.Active = !step.IsLast && row.Phase % 2 == 0;
        ShowPrice(step, row);
    }

    public void OnClickPurchase()
    {
        if (Step is not { } step)
        {
            return;
        }

        // Off ends the click without sound or message; the refusals below give both.
        var state = step.CheckPurchaseState();
        if (state == ProductState.Off)
        {
            return;
        }

        // Available falls to null and goes on to the purchase. So would a state not listed here,
        // but PurchaseProduct checks again and answers false for anything except Available.
        var lack = state switch
        {
            ProductState.NotEnoughPrice => TostMessagePopupData.LackWealthType.WEALTH_LACK,
            ProductState.ExceedPurchaseCount => TostMessagePopupData.LackWealthType.PURCHASE_COMPLETED,
            ProductState.NotAvailable => TostMessagePopupData.LackWealthType.REQUIRED_PREFERRED_PURCHASE,
            _ => (TostMessagePopupData.LackWealthType?)null,
        };
        if (lack is { } refusal)
        {
            SoundController.Instance.UI_FailBTN();
            PopupUI.ShowPopup(PopupType.TostMessagePopup, new TostMessagePopupData(refusal));
            return;
        }

        // A declined confirmation or ad never calls back, so the cell stays as it was. The local
        // step keeps the purchase with the step that was clicked, while the RefreshUI at the end
        // draws whichever step the cell holds by then.
        step.PurchaseProduct(1, null, (ok, reply) =>
        {
            // The client has told the failure as what it is.
            if (!ok)
            {
                SoundController.Instance.UI_FailBTN();
                return;
            }

            if (reply?.GetJSONObject("result") is { } result && result.GetJSONObject("productResult") is { } bought)
            {
                // The product takes its new record before the redraw, which reads IsPurchased from
                // it.
                ProductManager.Instance.Update(bought);
                LobbyUIManager.ShowCommonRewardPopup(result);
            }

            RefreshUI();
        });
    }

    /// <summary>
    /// Redraws the step at hand; another step comes only through ShowUI.
    /// </summary>
    protected override void OnEnable() => RelayProductManager.Instance.OnChange += RefreshUI;

    protected override void OnDisable() => RelayProductManager.Instance.OnChange -= RefreshUI;

    /// <summary>
    /// Matches a leading run of non-digits and the first digit after it, so the replacement turns
    /// "US$4.99" into "US$ 4.99". A price that starts with a digit has no match and stays
    /// unchanged.
    /// </summary>
    [GeneratedRegex(@"(^[^\d]+)(\d)")]
    private static partial Regex CurrencyThenDigits();

    /// <summary>
    /// The first matching case wins: a taken step shows no price, and an ad product is handled
    /// before the test for a price of zero.
    /// </summary>
    private void ShowPrice(RelayProductVM step, ProductData row)
    {
        buttonLabel.SceneObject.Active = true;
        // Resets what an earlier step may have left on, so each case switches on only what it
        // needs.
        adObj.Active = wealthIcon.SceneObject.Active = false;
        if (step.IsPurchased)
        {
            wealthIcon.SceneObject.Active = true;
            wealthIcon.Sprite = Sprites.Get("Kit/check");
            buttonLabel.Term = "SteppingStone_Claimed";
        }
        else if (row.IsInAppProduct)
        {
            buttonLabel.Text = CurrencyThenDigits().Replace(BillingManager.GetLocalizedPrice(row), "$1 $2");
        }
        else if (row.IsADProduct && !AdIcon.IsShown)
        {
            buttonLabel.Term = "GetFree";
        }
        else if (row.IsADProduct)
        {
            // The ad mark stands in for the words, so the label is hidden.
            buttonLabel.SceneObject.Active = false;
            adObj.Active = true;
        }
        else if (row.PriceValue <= 0)
        {
            // A free last step has a term of its own.
            buttonLabel.Term = step.IsLast ? "GetAdvancedFree" : "GetFree";
        }
        else
        {
            wealthIcon.SceneObject.Active = true;
            Util.SetUISpriteFileName(wealthIcon, row.GetPriceWealthData().Icon);
            buttonLabel.Text = Util.NumberSymbol(row.PriceValue);
        }
    }
}
