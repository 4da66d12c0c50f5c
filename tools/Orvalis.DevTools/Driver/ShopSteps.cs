namespace Orvalis.DevTools;

/// <summary>The driver's steps for paying in the sandbox's store and for watching its ad.</summary>
public static class ShopSteps
{
    extension(GameDriver game)
    {
        /// <summary>Does what the title does for the store and the ads, once somebody has logged in.</summary>
        public void StartStoreAndAds()
        {
            var (store, ads) = (BillingManager.Instance.LoadStore(), RewardedAdManager.Instance);
            ads.ADInit();
            game.WaitUntil(() => store.Completed && ads.CurrentStatus != RewardedAdManager.ADStatus.None);
            ads.InitializeRewardedAds();
            BillingManager.Instance.SetUserId(VKDBManager.AccountInfo.userId);
        }

        /// <summary>Presses the buy button of a product's cell.</summary>
        public void TapBuy(long productId) => game.Tap($"Product{productId}/Buy");

        /// <summary>After a press on a store product: confirms if the game asks, pays, and waits for the server.</summary>
        public void Pay() => game.AnswerStore("Pay");

        /// <summary>The same, but backs out on the store's sheet.</summary>
        public void DeclineToPay() => game.AnswerStore("Cancel");

        /// <summary>Watches the ad that was just asked for to its end, and waits for what follows.</summary>
        public void WatchAd()
        {
            game.WaitUntil(() => game.IsShown("HouseAd/Collect"));
            game.TapAndWait("HouseAd/Collect");
        }

        /// <summary>Closes the ad that was just asked for before it has earned anything.</summary>
        public void SkipAd() => game.TapAndWait("HouseAd/Skip");

        /// <summary>Takes a step of the gift trail by the road its product asks for (an ad, the store, or a plain claim), and closes the rewards.</summary>
        public void TakeRelayStep(int phase)
        {
            var row = game.Find($"Step{phase}").Require<RelayProductCellUI>().Step!.ProductData;
            game.Tap($"Step{phase}/Buy");
            if (row.IsADProduct)
            {
                game.WatchAd();
            }
            else if (row.IsInAppProduct)
            {
                game.Pay();
            }

            game.Tap("CommonRewardPopup/OK");
        }

        /// <summary>Clicks through the opening of a box that was just bought, and closes its results.</summary>
        public void OpenBox()
        {
            game.Tap("GachaEffectPopup/Open");
            game.WaitUntil(() => game.IsShown("GachaResultPopup/OK"));
            game.Tap("GachaResultPopup/OK");
        }

        private void AnswerStore(string button)
        {
            if (game.IsShown("PurchaseCheckPopup"))
            {
                game.Tap("PurchaseCheckPopup/OK");
            }

            game.TapAndWait($"PurchaseSheet/{button}");
        }

        private void TapAndWait(string path)
        {
            game.Tap(path);
            game.WaitUntil(() => !CommonIndicatorManager.IsShowIndicator);
            game.Frames(2);
        }
    }
}
