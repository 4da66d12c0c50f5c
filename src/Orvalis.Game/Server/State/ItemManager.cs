namespace Velkaro.QX;

/// <summary>The player's inventory.</summary>
public sealed class ItemManager() : MirroredList<ItemManager, Item>("itemId", Config.URL_GET_ITEM_LIST)
{
    /// <summary>Raised once after each batch of records, even an empty one.</summary>
    public event Action? OnUpdate;

    /// <summary>Raised for each record applied.</summary>
    public event Action<Item>? OnChangeItem;

    public List<Item> Items => Datas;

    /// <summary>A new list of the entries of one <see cref="ItemData.MainType"/>.</summary>
    public List<Item> getItems(int mainType) => Items.FindAll(item => item.GetItemData()?.MainType == mainType);

    public int GetPiece(long itemId) => Get(itemId)?.quantity ?? 0;

    public override void Updates(List<JSONObject>? list)
    {
        base.Updates(list);
        OnUpdate?.Invoke();
    }

    /// <summary>Sells a quantity of each item id, and shows what it brought.</summary>
    public void SellItems(Dictionary<int, int> quantities, Action<bool> callback)
    {
        var itemList = quantities.Select(sale => new Dictionary<string, int> { ["itemId"] = sale.Key, ["quantity"] = sale.Value });
        VKWWW.Send(Config.URL_ITEM_SELL, new() { ["itemList"] = itemList }, (ok, reply) =>
        {
            LobbyUIManager.ShowCommonRewardPopup(ok ? reply.GetJSONObject("result") : null);
            callback(ok);
        });
    }

    protected override long IdOf(Item record) => record.itemId;

    protected override void Applied(Item record, bool isNew)
    {
        if (!isNew)
        {
            record.RaiseChange();
        }

        OnChangeItem?.Invoke(record);
    }
}
