namespace Velkaro;

/// <summary>Lets the player choose how many pieces to sell, and shows what they bring.</summary>
public sealed class ExchangeCounter : Behaviour
{
    private int pieceId;
    private WealthData sellWealth;

    public ItemUI itemUI { get; set; } = null!;
    public PlusMinusController stepper { get; set; } = null!;
    public Image currencyIcon { get; set; } = null!;
    public Label valueText { get; set; } = null!;
    public Button sellButton { get; set; } = null!;

    public void Show(ExchangePopupData data)
    {
        pieceId = data.ItemModelAwakenData.NeedItemId;
        sellWealth = ItemTable.GetData(pieceId)?.SellWealth ?? default;
        Util.SetUISpriteFileName(currencyIcon, sellWealth.Icon);
        itemUI.RefreshUI(data.ItemModelAwakenData);
        stepper.InitSetting(0, data.pieaceCount, DrawValue);
    }

    /// <summary>Changes the count, within the pieces held.</summary>
    public void Step(int change)
    {
        SoundController.Instance.UI_MainBTN();
        stepper.currentCount = Math.Min(stepper.currentCount + change, stepper.Max);
    }

    /// <summary>Sends the sale; false while the count is 0.</summary>
    public bool TrySell()
    {
        if (stepper.currentCount > 0)
        {
            ItemManager.Instance.SellItems(new() { [pieceId] = stepper.currentCount }, _ => { });
        }

        return stepper.currentCount > 0;
    }

    private void DrawValue()
    {
        valueText.Text = Util.NumberSymbol((long)stepper.currentCount * sellWealth.wealth);
        sellButton.Interactable = stepper.currentCount > 0;
    }
}
