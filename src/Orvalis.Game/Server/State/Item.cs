namespace Velkaro.QX;

/// <summary>How an upgrade went.</summary>
public enum ServerEnchantResultType
{
    Success,
    Fail,
    Destroy,
    Great_Success,
    None,
}

/// <summary>One entry of the inventory: a character, a relic, or a stack of pieces.</summary>
public sealed class Item : Nullable
{
    public long itemId;
    public int quantity;

    /// <summary>The awakening level of a character or a relic.</summary>
    public int upgrade;

    /// <summary>Raised when a newer record has overwritten this one.</summary>
    public event Action<Item>? OnChange;

    public ItemData? GetItemData() => ItemTable.GetData(itemId);

    /// <summary>Unlocks the model with its pieces.</summary>
    public void Open(Action<bool> callback) =>
        VKWWW.Send(Config.URL_ITEM_OPEN, new() { ["itemId"] = itemId }, (ok, _) => callback(ok));

    public void Upgrade(Action<bool, ServerEnchantResultType> callback) =>
        VKWWW.Send(Config.URL_ENCHANT_ITEM, new() { ["itemModelId"] = itemId }, (ok, reply) =>
        {
            JSONObject? result = ok ? reply.GetJSONObject("result") : null;
            callback(ok, (ServerEnchantResultType?)result?.GetInt("resultType") ?? ServerEnchantResultType.None);
        });

    internal void RaiseChange() => OnChange?.Invoke(this);
}
