/*
 * Adds the character-specific parts to CollectionPopup: the figure, the skill card, the stat lines
 * and equipping. Selecting a row redraws the figure and skill and tells the cells which row is
 * chosen. The figure, skill and stat lines draw on Character, which follows Selected, so a
 * selection must exist before they are used.
 */
using static Velkaro.TostMessagePopupData;

namespace Velkaro;

/// <summary>The screen on which characters are opened, upgraded and chosen for the next run.</summary>
public sealed partial class CharacterPopup() : CollectionPopup(ItemData.CharacterMainType, PlayerMarks.CharacterTutorial)
{
    public CharacterRig figure { get; set; } = null!;
    public Label descText { get; set; } = null!;
    public Label equipText { get; set; } = null!;
    public SkillSummary skill { get; set; } = null!;
    public List<StatLine> statLines { get; } = [];

    public string modelName => Character.Model;

    /// <summary>
    /// Requires the selected grade to carry character data; the null check is only suppressed here.
    /// </summary>
    private CharacterData Character => Selected.awakenData.characterData!;

    /// <summary>An upgrade may have opened a package, which the lobby offers once this screen has closed.</summary>
    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param) =>
        base.SetPopupInfo(popupType, popupData, okAction, () => LobbyUIManager.Instance.RefreshConditionProductPopup(), param);

    public override void SelectChangerCell(ItemData row)
    {
        base.SelectChangerCell(row);
        (nameText.Term, descText.Term) = (row.getNameTerm, row.getDescTerm);
        // Character reads Selected and not row, so the selection has to be in place when the base
        // call returns.
        figure.InitSetData(Character);
        skill.Show(Character);
        GetCellObjList().ForEach(cell => cell.ChangeUI(row));
    }

    public override void Click_Equip()
    {
        if (Selected.Item is not { } item)
        {
            Refuse(new(LackWealthType.CharacterNothave));
            return;
        }

        SoundController.Instance.UI_MainBTN();
        // Clicking for the character already equipped plays the sound but sends nothing.
        if (!Selected.IsEquipped)
        {
            EquipSlotManager.Instance.EquipCharacterItem(item);
        }
    }

    /// <summary>
    /// Falls back to the first row when no character is equipped or its model is not listed, so the
    /// list must not be empty.
    /// </summary>
    protected override void SelectFirst() =>
        SelectChangerCell(m_itemDatas.Find(row => row.id == EquipSlotManager.Instance.GetCharacter()?.itemModelId) ?? m_itemDatas[0]);

    /// <summary>
    /// Rows with a negative Upgrade are left out of the preview.
    /// </summary>
    protected override List<ItemModelAwakenData> PreviewRows() =>
        ItemModelAwakenTable.GetCharacterAllDatas().FindAll(row => row.Upgrade >= 0);

    protected override void DrawButtons()
    {
        base.DrawButtons();
        equipText.Term = Selected.IsEquipped ? "Equiped" : "Equip";
    }

    protected override void DrawGrade(ItemModelAwakenData shown, ItemModelAwakenData? upcoming)
    {
        // The selected character's own stats are the baseline against which the shown and upcoming
        // grades are compared.
        if (Character.statData is { } owned)
        {
            statLines.ForEach(line => line.Show(owned, shown.characterData?.statData, upcoming?.characterData?.statData));
        }
    }

    protected override TostMessagePopupData LackOfCurrency(WealthType currency) => new(LackWealthType.WEALTH_LACK, currency);

    protected override void CountUpgrade(ItemModelAwakenData reached)
    {
        AchievementManager.Instance.saveAchievementData(ClearType.AwakenCharacter);
        // Packages are looked up by model and the grade just reached, so reaching Upgrade 3 asks
        // for those registered under 3.
        ConditionProductTable.GetDatas(ConditionProductClearType.CharacterAwaken, reached.ItemModelID, reached.Upgrade)
            .ForEach(package => package.SendConditionProductActive());
        Log.Info("Upgrade Character");
    }
}
