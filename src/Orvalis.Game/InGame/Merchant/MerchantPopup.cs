using static Velkaro.InGameAdManager;

namespace Velkaro;

/// <summary>The pedlar who sells traits for the run's gold. Each redraw of a visit costs more than the last.</summary>
public sealed class MerchantPopup : Behaviour
{
    private const string RareSkin = "1";
    private const int RedrawPrice = 20, RareRedrawPrice = 30;

    private string skin = "";

    public IReadOnlyList<MerchantSlotObj> slotobjs { get; set; } = [];

    public Label priceText { private get; set; } = null!;

    public RigGraphic figure { private get; set; } = null!;

    /// <summary>A notice that removes itself.</summary>
    public required Template notEnoughMoneyPopup { get; init; }

    /// <summary>The gold that the next redraw costs.</summary>
    public int Price
    {
        get;
        private set => priceText.Text = $"{field = value}";
    }

    private int PriceStep => skin == RareSkin ? RareRedrawPrice : RedrawPrice;

    public void ShowUI(string skinNumber)
    {
        skin = skinNumber;
        Price = PriceStep;
        figure.Rig.SetSkin(skin);
        SceneObject.Active = true;
        DrawOffers();
    }

    public void HideUI() => SceneObject.Active = false;

    public void Refresh()
    {
        SoundController.Instance.UI_MainBTN();
        if (TryCharge(Price))
        {
            Price += PriceStep;
            DrawOffers();
        }
    }

    public void WealthRefresh(InGameAdvType type) => WealthDeal.Pay(type, () =>
    {
        SoundController.Instance.UI_MainBTN();
        DrawOffers();
    });

    /// <summary>Takes gold from the run, or tells the player that there is too little.</summary>
    public bool TryCharge(int gold)
    {
        var hud = UIManager.Instance;
        if (hud.currentGold < gold)
        {
            Log.Warning("not enough money");
            notEnoughMoneyPopup.Instantiate(Transform);
            SoundController.Instance.FailSound();
            return false;
        }

        hud.currentGold -= gold;
        hud.MerchantShowUIGold();
        return true;
    }

    private void DrawOffers() => OfferCard.Deal(slotobjs, SkillTraitPoolListManager.Instance.GetPoolList_Merchant());
}
