namespace Velkaro;

/// <summary>One trait of the inventory: an entry of its list, or the detail view of the chosen one.</summary>
public sealed class InventorySlotObj : OfferCard
{
    private static event Action<TraitData?>? onClickSlot;

    public TraitData? traitData { get; private set; }

    public SceneObject? SelectObj { private get; set; }

    /// <summary>Whether this is the detail view.</summary>
    public bool IsMainUI { private get; init; }

    public void RefreshUI(TraitData? trait)
    {
        traitData = trait;
        if (trait is not null)
        {
            Show(trait, trait.Icon, trait.Grade);
        }
    }

    public void ShowUI() => SceneObject.Active = true;

    public void HideUI() => SceneObject.Active = false;

    public void Click_Cell()
    {
        onClickSlot?.Invoke(traitData);
        SoundController.Instance.UI_MainBTN();
    }

    protected override void OnEnable() => onClickSlot += Follow;

    protected override void OnDisable() => onClickSlot -= Follow;

    private void Follow(TraitData? clicked)
    {
        if (IsMainUI)
        {
            RefreshUI(clicked);
        }

        SelectObj?.Active = clicked == traitData;
    }
}
