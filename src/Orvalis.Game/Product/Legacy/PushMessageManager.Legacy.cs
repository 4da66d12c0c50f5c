namespace Velkaro;

// Operations that the game does not call today, kept apart from the ones it does.
public sealed partial class PushMessageManager
{
    public void PurchaseEvent(int productId) =>
        TrackRichEvent(Device.Platform == DevicePlatform.Android ? $"Google_Product_{productId}" : $"Apple_Product_{productId}");

    public void CommonPurchase(int productId) => PurchaseEvent(productId);

    public void SetId(string id) => Analytics?.SetUserId(id);
}
