namespace Velkaro;

/// <summary>The offer that a detail popup tells about.</summary>
public sealed class BlackMarketMorePopupData(RandomProductData row) : PopupData
{
    public RandomProductData Row => row;
}

/// <summary>What an offer of the black market holds: the hero or relic whose pieces it sells, and what that one does.</summary>
public abstract class BlackMarketMorePopup : PopupUI
{
    public Image icon { get; set; } = null!;

    public Label nameText { get; set; } = null!;

    public Label levelText { get; set; } = null!;

    public Image skillIcon { get; set; } = null!;

    public Label skillName { get; set; } = null!;

    public Label skillDesc { get; set; } = null!;

    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
        if (popupData is BlackMarketMorePopupData { Row: var row }
            && ProductTable.GetData(row.ProductID) is { } product
            && NeedingItem(product.RewardID) is { } ladder
            && ladder.GetItemModelData() is { } model)
        {
            var progress = new ModelProgress(model);
            Util.SetUISpriteFileName(icon, progress.Icon);
            nameText.Term = progress.Model.getNameTerm;
            levelText.Text = progress.IsOwned ? progress.LevelText : "";
            Show(progress.awakenData);
        }
    }

    /// <summary>The ladder row that takes the item as its pieces.</summary>
    protected abstract ItemModelAwakenData? NeedingItem(int itemId);

    protected abstract void Show(ItemModelAwakenData row);
}

/// <summary>A hero offer's detail: the hero and the skill that it starts a run with.</summary>
public sealed class BlackMarketMoreSkillPopup : BlackMarketMorePopup
{
    protected override ItemModelAwakenData? NeedingItem(int itemId) => ItemModelAwakenTable.GetCharacterDataNeedItem(itemId);

    protected override void Show(ItemModelAwakenData row)
    {
        var skill = row.characterData?.GetSkillTraitPoolData()?.SkillData;
        skillIcon.SceneObject.Active = skill is not null;
        Util.SetUISpriteFileName(skillIcon, skill?.Icon);
        (skillName.Term, skillDesc.Term) = (skill?.getNameTerm ?? "", skill?.getDescTerm ?? "");
    }
}

/// <summary>A relic offer's detail: the relic and its trait.</summary>
public sealed class BlackMarketMoreRelicPopup : BlackMarketMorePopup
{
    protected override ItemModelAwakenData? NeedingItem(int itemId) => ItemModelAwakenTable.GetRelicDataNeedItem(itemId);

    protected override void Show(ItemModelAwakenData row)
    {
        var trait = row.relicData?.GetTraitData();
        skillIcon.SceneObject.Active = trait is not null;
        Util.SetUISpriteFileName(skillIcon, trait?.Icon);
        // The trait is named after its relic, which the title already names.
        skillName.SceneObject.Active = false;
        skillDesc.Text = trait?.GetDescript() ?? "";
    }
}
