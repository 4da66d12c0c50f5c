/*
 * Maps the lobby's buttons to the popups they open. LobbyTabBtn and LobbySideTabBtn call the two
 * switch methods with their own tab, while the play buttons are bound straight to the POPUI
 * methods. Some popups open at once; for others a manager is asked for data first, and the popup
 * opens from the callback, so nothing appears until the manager answers.
 */
namespace Velkaro;

// What each of the lobby's buttons opens.
public sealed partial class LobbyUIManager
{
    public void ClickMainTabBtn(LobbyTab tab)
    {
        switch (tab)
        {
            case LobbyTab.character:
                POPUPShow(PopupType.CharacterPopup);
                break;
            case LobbyTab.relic:
                SoundController.Instance.EffectDoor();
                POPUPShow(PopupType.RelicPopup);
                break;
            case LobbyTab.quest:
                POPUI_QuestPopup();
                break;
            case LobbyTab.ranking:
                // The callback ignores its argument, so the popup opens whenever the callback
                // runs, whatever the ranking request hands over.
                ChapterRankingManager.Instance.LoadRankingList(
                    _ => PopupUI.ShowPopup(PopupType.RankingPopup), ChapterRankingManager.RankChapterID);
                break;
            case LobbyTab.shop:
                SoundController.Instance.LobbyShopOpen();
                POPUPShow(PopupType.ShopPopup);
                break;
            case LobbyTab.laboratory:
                POPUPShow(PopupType.LaboratoryPopup);
                break;
        }
    }

    /// <summary>
    /// There is no default case, so a tab that is not listed, such as product or adbox, does
    /// nothing when clicked.
    /// </summary>
    public void ClickSideTabBtn(LobbySideTab tab)
    {
        switch (tab)
        {
            case LobbySideTab.msg:
                MessageManager.Instance.GetMessages(ShowWhenLoaded(PopupType.MsgPopup));
                break;
            case LobbySideTab.notice:
                NoticeManager.Instance.LoadServerDatas(ShowWhenLoaded(PopupType.NoticePopup));
                break;
            case LobbySideTab.setting:
                POPUPShow(PopupType.SettingPopup);
                break;
            case LobbySideTab.eventpopup:
                SoundController.Instance.LobbyShopOpen();
                POPUPShow(PopupType.EventPopup);
                break;
            case LobbySideTab.blackmarket:
                // This callback carries no success flag, unlike those for messages and notices, so
                // ShowBlackMarket opens the popup each time it is called.
                RandomProductManager.Instance.RequestRandomProduct(ShowBlackMarket);
                break;
            case LobbySideTab.monthly:
                POPUPShow(PopupType.MonthlyPopup);
                break;
            case LobbySideTab.SpecialShop:
                POPUPShow(PopupType.ConditionalPackageShopPopup);
                break;
            case LobbySideTab.SteppingStone:
                RelayProductManager.Instance.RequestRelayProducts(ShowRelayChain);
                break;
            case LobbySideTab.ThreeDaysPackage:
                POPUPShow(PopupType.ThreeDaysNewbiePackagePopup);
                break;
        }
    }

    public void POPUI_ShowDungeonPopup() => POPUPShow(PopupType.DungeonSelectPopup);

    public void POPUI_ShowRankingDungeonPopup() => ChapterRankingManager.Instance.LoadRankingList(
        _ => POPUPShow(PopupType.RankingDungeonSelectPopup), ChapterRankingManager.RankChapterID);

    public void POPUI_QuestPopup() => POPUPShow(PopupType.QuestPopup);

    /// <summary>Tells what an offer of the black market holds.</summary>
    public static void BlackMarketMoreBtn(RandomProductData row) => PopupUI.ShowPopup(
        row.Type == RandomProductManager.CharacterType ? PopupType.BlackMarketMoreSkillPopup : PopupType.BlackMarketMoreRelicPopup,
        new BlackMarketMorePopupData(row));

    /// <summary>
    /// Builds a callback that remembers the popup type until the load ends. For NoticePopup, true
    /// opens the notices, while false opens nothing and shows no message from here.
    /// </summary>
    private Action<bool> ShowWhenLoaded(PopupType type) => loaded =>
    {
        if (loaded)
        {
            POPUPShow(type);
        }
    };

    /// <summary>
    /// The sound is played here and not in the switch, so it is heard when the popup opens and not
    /// at the click.
    /// </summary>
    private void ShowBlackMarket()
    {
        SoundManager.instance.PlaySound("popup_cha");
        POPUPShow(PopupType.BlackMarketPopup);
    }

    private void ShowRelayChain(bool loaded, List<RelayProductVM>? steps)
    {
        // The pattern [_, ..] matches a list with at least one step, so both null and an empty
        // list fail it and the popup is never given a chain without steps.
        if (loaded && steps is [_, ..])
        {
            POPUPShow(PopupType.SteppingStonesPopup, new SteppingStonesPopupData(steps));
        }
    }
}
