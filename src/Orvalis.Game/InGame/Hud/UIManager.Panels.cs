namespace Velkaro;

// The panels that hold the battle still, and the speed that it returns to.
public sealed partial class UIManager
{
    public LevelupPopup levelupPopup { get; set; } = null!;

    public MerchantPopup merchantPopup { get; set; } = null!;

    public CatPopup catPopup { get; set; } = null!;

    public InventoryPopup inventoryPopup { get; set; } = null!;

    public RevivePopup revivePopup { get; set; } = null!;

    /// <summary>The HUD proper, which makes way for the panels.</summary>
    public Box readouts { private get; set; } = null!;

    /// <summary>Revives left in this run.</summary>
    public int reviveCount { get; set; }

    public bool revivePopupActive => revivePopup.IsActive;

    /// <summary>The battle speed that the player chose: 1, 1.5 or 2.</summary>
    public float CommonInGameTimeScale { get; private set; } = 1;

    private static bool IsPlayerDown => PlayerManager.Instance.GetHP() <= 0;

    private bool IsPanelOpen =>
        levelupPopup.IsActive || merchantPopup.IsActive || catPopup.IsActive || inventoryPopup.IsActive
        || revivePopupActive || IsGameOver;

    public void Popup_LevelUp()
    {
        SoundController.Instance.LevelUp();
        Switch(levelupPopup.ShowUI);
    }

    public void DeActiveLvUp() => Switch(levelupPopup.HideUI);

    public void Popup_Merchant(string skinNumber)
    {
        MerchantShowUIGold();
        Switch(() => merchantPopup.ShowUI(skinNumber));
    }

    public void DeactiveMerchant()
    {
        RefreshGoldUI();
        Switch(merchantPopup.HideUI);
    }

    public void ActiveCatPopup() => Switch(catPopup.ShowUI);

    public void DeActiveCatPopup() => Switch(catPopup.HideUI);

    public void InventoryPopup() => Switch(inventoryPopup.ShowUI);

    public void DeactiveInventoryPopup() => Switch(inventoryPopup.HideUI);

    /// <param name="life">The player's Life stat, in ten-thousandths.</param>
    public void POPUP_Revive(float life) => Switch(() => revivePopup.ShowPopup(life));

    public void ChangeInGameTimeScale(float value)
    {
        CommonInGameTimeScale = value;
        SettleTime();
    }

    /// <summary>
    /// Runs the battle at the chosen speed unless something holds it still. One frame can bring a level-up, a merchant and a death
    /// together, so closing one panel is not enough to know.
    /// </summary>
    public void SettleTime()
    {
        var shell = CommonUIManager.Instance;
        shell.ActiveIngamePopup(IsPanelOpen);
        readouts.Alpha = IsPanelOpen ? 0 : 1;
        Time.Scale = IsPanelOpen || shell.ingamePausePopupCondition || IsPlayerDown ? 0 : CommonInGameTimeScale;
    }

    private void Switch(Action showOrHide)
    {
        showOrHide();
        SettleTime();
    }
}
