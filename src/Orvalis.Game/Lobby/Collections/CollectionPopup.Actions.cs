/*
 * Answers the open and upgrade buttons for the selected model. Each click first checks what the
 * client already knows and refuses at once if something is lacking; otherwise it sends a request
 * and leaves the rest to the callback. The screen may be gone by then, so what touches its scene
 * objects is guarded by IsAlive. Redrawing is left to the inventory's OnUpdate event.
 */
using static Velkaro.TostMessagePopupData;

namespace Velkaro;

// Opening and upgrading. Nothing is celebrated or counted before the server has agreed.
public abstract partial class CollectionPopup
{
    /// <summary>
    /// Keeps pointing at the last reveal after that has been destroyed, so test it with IsAlive and
    /// not for null.
    /// </summary>
    private ModelReveal? reveal;

    public Template revealTemplate { get; set; } = null!;
    public Template upgradeEffect { get; set; } = null!;
    public Transform effectParent { get; set; } = null!;

    public void Click_Open()
    {
        // Taken before the request, because the selection may have changed by the time the
        // callback runs.
        var model = Selected.Model;
        if (Selected.IsOwned)
        {
            Log.Info("Item Open Error Popup");
        }
        else if (!Selected.HasPieces)
        {
            Refuse(new(LackWealthType.PIECE_LACK));
        }
        else if (Selected.PieceItem is not { } pieces)
        {
            Log.Info("NOT PieceItem");
        }
        else
        {
            pieces.Open(opened =>
            {
                if (opened && this.IsAlive)
                {
                    SoundController.Instance.GachaResultEffectSound();
                    reveal = revealTemplate.Instantiate(Transform).Require<ModelReveal>();
                    reveal.InitSetting(model);
                }
            });
        }
    }

    public void Click_Upgrade()
    {
        // Matches only an owned model that has a next grade. The captured row and price stay those
        // of this purchase, even if an inventory update replaces Selected first.
        if (Selected is not { Item: { } item, awakenNextData: { } next, Price: { } price })
        {
            return;
        }

        // Currency is checked before pieces, so a player short of both is told about the currency.
        if (!price.IsEnough)
        {
            Refuse(LackOfCurrency(price.wealthType));
        }
        else if (!Selected.HasPieces)
        {
            Refuse(new(LackWealthType.PIECE_LACK));
        }
        else
        {
            item.Upgrade((upgraded, _) =>
            {
                if (upgraded)
                {
                    // Spending and progress count even if the screen has closed; only the
                    // celebration needs it alive.
                    AchievementManager.Instance.saveWealthValue(ClearType.UseWealth, price.wealthType, price.wealth);
                    CountUpgrade(next);
                    Celebrate();
                }
            });
        }
    }

    public abstract void Click_Equip();

    protected static void Refuse(TostMessagePopupData reason)
    {
        SoundController.Instance.FailSound();
        ShowPopup(PopupType.TostMessagePopup, reason);
    }

    protected abstract TostMessagePopupData LackOfCurrency(WealthType currency);

    protected abstract void CountUpgrade(ItemModelAwakenData reached);

    private void Celebrate()
    {
        if (this.IsAlive)
        {
            SoundController.Instance.UpgradeSound();
            upgradeEffect.Instantiate(effectParent);
        }
    }
}
