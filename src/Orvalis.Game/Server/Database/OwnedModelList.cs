namespace Velkaro;

/// <summary>Base of the lists of owned characters and relics, which follow the inventory and the equipment slots.</summary>
public abstract class OwnedModelList<T> : VKDBData, IDisposable where T : OwnedModel
{
    private readonly int _mainType;

    protected OwnedModelList(string key, int mainType)
        : base(key)
    {
        _mainType = mainType;
        ItemManager.Instance.OnUpdate += FollowInventory;
        EquipSlotManager.Instance.OnChange += ChangeEquip;
    }

    /// <summary>Raised when the player has changed any equipment.</summary>
    public event Action? OnChangeEquip;

    /// <summary>The models by item id. Each is updated in place, and none is ever removed.</summary>
    protected Dictionary<long, T> Models { get; } = [];

    public override void Clear() => Models.Clear();

    public void ChangeEquip()
    {
        ReadSlots();
        OnChangeEquip?.Invoke();
    }

    public void Dispose()
    {
        ItemManager.Instance.OnUpdate -= FollowInventory;
        EquipSlotManager.Instance.OnChange -= ChangeEquip;
    }

    protected abstract T Create(Item item);

    protected abstract void ReadSlots();

    /// <summary>The model in a slot, given the slot's model id; when there is no such slot, <paramref name="previous"/>.</summary>
    protected T? InSlot(long? modelId, T? previous)
    {
        if (modelId is { } id)
        {
            return Models.GetValueOrDefault(id);
        }

        Log.Error("Equip Error Id ");
        return previous;
    }

    private void FollowInventory()
    {
        foreach (Item item in ItemManager.Instance.getItems(_mainType))
        {
            if (Models.TryGetValue(item.itemId, out T? model))
            {
                model.UpdateItem(item);
            }
            else if (OwnedModel.LevelOf(item) is not null)
            {
                Models.Add(item.itemId, Create(item));
            }
        }
    }
}
