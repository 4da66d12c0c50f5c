using static Velkaro.InGameAdManager;

namespace Velkaro;

/// <summary>The choice of three offers at each level-up, with three ways to draw them again.</summary>
public sealed class LevelupPopup : Behaviour
{
    private readonly AdDeal _adRefresh = new();

    public IReadOnlyList<LevelupSlotObj> slotobjs { get; set; } = [];

    public Label refreshText { private get; set; } = null!;

    public Button refreshButton { private get; set; } = null!;

    /// <summary>The rerolls that take an ad or currency; they are not offered when a new draw could change nothing.</summary>
    public IReadOnlyList<Button> paidRefreshButtons { private get; set; } = [];

    private static PlayerManager Player => PlayerManager.Instance;

    public void ShowUI()
    {
        var offers = SkillTraitPoolListManager.Instance.GetPoolList_LevelUp();
        if (offers.Count == 0)
        {
            // No card could ever close the panel.
            Player.LevelUp();
            return;
        }

        SceneObject.Active = true;
        OfferCard.Deal(slotobjs, offers);
        ShowRerolls();
    }

    public void HideUI() => SceneObject.Active = false;

    /// <summary>Spends one of the run's free rerolls.</summary>
    public void Refresh()
    {
        if (Player.rerollCount > 0)
        {
            Player.rerollCount--;
            Redraw();
        }
    }

    public void ADRefresh() => _adRefresh.Watch(this, Redraw);

    public void WealthRefresh(InGameAdvType type) => WealthDeal.Pay(type, Redraw);

    private void Redraw()
    {
        SoundController.Instance.UI_MainBTN();
        OfferCard.Deal(slotobjs, SkillTraitPoolListManager.Instance.GetPoolList_LevelUp());
        ShowRerolls();
    }

    private void ShowRerolls()
    {
        refreshText.Text = $"({Player.rerollCount}/{Player.getTotalStatValue().ReRoll})";
        refreshButton.Interactable = Player.rerollCount > 0;
        var canRedraw = SkillTraitPoolListManager.Instance.CanRedrawLevelUp();
        foreach (var paid in paidRefreshButtons)
        {
            paid.SceneObject.Active = canRedraw;
        }
    }
}
