/*
 * Shows the run's learned traits as slots, with a detail slot for the clicked one. UIManager calls
 * ShowUI and HideUI and then settles the time scale. Refresh reads the traits anew, reuses the
 * slots it has and clicks the first; that click reaches the detail slot through an event that
 * slots subscribe to in OnEnable.
 */
namespace Velkaro;

/// <summary>Lists every active trait of the run, and tells of the chosen one.</summary>
public sealed class InventoryPopup : Behaviour
{
    private readonly List<InventorySlotObj> slotList = [];

    /// <summary>The HUD's buttons, which make way for the panel.</summary>
    public required SceneObject bagIcon { get; init; }

    public required SceneObject pauseIcon { get; init; }

    public required HudCounter goldText { get; init; }

    public required SceneObject noPossessTraits { get; init; }

    public required InventorySlotObj mainSlot { get; init; }

    public required Template slotTemplate { get; init; }

    public required Transform mParent { get; init; }

    public void ShowUI()
    {
        SoundController.Instance.UI_MainBTN();
        SceneObject.Active = true;
        // Comes after activation, because slots hear clicks only once their OnEnable has run.
        Refresh();
        pauseIcon.Active = bagIcon.Active = false;
    }

    public void HideUI()
    {
        SoundController.Instance.UI_MainBTN();
        pauseIcon.Active = bagIcon.Active = true;
        SceneObject.Active = false;
    }

    public void Refresh()
    {
        var traitDatas = TraitDataManager.Instance.GetLernAllData();
        goldText.Value = (int)UIManager.Instance.currentGold;
        // Slots are kept between openings, so those beyond the present number of traits must not
        // stay visible.
        slotList.ForEach(slot => slot.HideUI());
        mainSlot.SceneObject.Active = traitDatas.Count > 0;
        noPossessTraits.Active = traitDatas.Count == 0;
        foreach (var (index, trait) in traitDatas.Index())
        {
            var slot = GetInventory(index);
            slot.RefreshUI(trait);
            slot.ShowUI();
        }

        if (traitDatas.Count > 0)
        {
            // Fills the detail view and marks the selection; it also plays the button sound.
            slotList[0].Click_Cell();
        }
    }

    /// <summary>The list's entry at a place, made when it is first needed.</summary>
    public InventorySlotObj GetInventory(int index)
    {
        while (slotList.Count <= index)
        {
            slotList.Add(slotTemplate.Instantiate(mParent).Named($"Trait{slotList.Count}").Require<InventorySlotObj>());
        }

        return slotList[index];
    }

    protected override void OnFrame()
    {
        if (CommonUIManager.TakeBackKey())
        {
            // Goes through UIManager rather than HideUI, so that SettleTime can let the battle run
            // again.
            UIManager.Instance.DeactiveInventoryPopup();
        }
    }
}
