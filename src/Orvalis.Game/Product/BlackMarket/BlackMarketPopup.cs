/*
 * Fills the cells from the picks that RandomProductManager holds and offers the ad refresh.
 * Redrawing goes through refreshCell, whether the popup opens, the countdown calls back,
 * ProductManager reports a change or an ad has been watched. It only reads the current lists, so a
 * new draw has to be made before it runs.
 */
namespace Velkaro;

/// <summary>The black market: three hero offers, three relic offers, the time to the next draw and the ad that draws anew.</summary>
public sealed class BlackMarketPopup : PopupUI
{
    public List<BlackMarketCell> characterCells { get; } = [];

    public List<BlackMarketCell> relicCells { get; } = [];

    public Label adVelueText { get; set; } = null!;

    public Button Ad_button { get; set; } = null!;

    public RemainTimeUI remainTimeUI { get; set; } = null!;

    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
        refreshCell();
    }

    public override void Refresh() => refreshCell();

    public void refreshCell()
    {
        var market = RandomProductManager.Instance;
        Bind(characterCells, market.getCharacterProductList());
        Bind(relicCells, market.getRelicProductList());
        adVelueText.Text = $"({market.AdWatchCount}/{RandomProductManager.MostAdRefreshes})";
    }

    public void Click_AD()
    {
        var market = RandomProductManager.Instance;
        if (market.AdWatchCount >= RandomProductManager.MostAdRefreshes)
        {
            SoundController.Instance.FailSound();
            PopupUI.ShowPopup(PopupType.TostMessagePopup, new TostMessagePopupData(TostMessagePopupData.LackWealthType.AD_CHANCE_LACK));
            return;
        }

        RewardedAdManager.WatchFor(() =>
        {
            // ForceRefresh comes first, as it counts the ad and replaces the picks;
            // RequestRandomProduct then loads the products if the new picks need them, and redraws
            // only once they are known.
            market.ForceRefresh();
            market.RequestRandomProduct(refreshCell);
        });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        remainTimeUI.OnActRefresh = refreshCell;
        // Taken off again in OnDisable, so that a closed popup is neither redrawn nor kept alive
        // by the manager.
        ProductManager.Instance.OnChange += refreshCell;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        remainTimeUI.OnActRefresh = null;
        ProductManager.Instance.OnChange -= refreshCell;
    }

    private static void Bind(List<BlackMarketCell> cells, List<RandomProductData> picks)
    {
        // Goes by cells, not by picks: with two picks for three cells, the last cell gets null and
        // hides.
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].initSetting(i < picks.Count ? picks[i] : null);
        }
    }
}
