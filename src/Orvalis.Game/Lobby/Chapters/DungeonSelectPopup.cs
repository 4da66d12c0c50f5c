/*
 * Fills the carousel with the normal chapters' stages and keeps the info panel in step with the
 * card in the middle. When the carousel reports a new middle card, Announce sets the arrows and
 * calls the card's SelectAnim, which raises the static DungeonSelectCell.OnSelect; Select receives
 * that and refreshes the panel. The ad offer runs separately: a watched ad leads to a purchase,
 * and a successful purchase redraws the counter.
 */
using Velkaro.Tips.Lists;

namespace Velkaro;

/// <summary>The chapter screen: a carousel that opens on the furthest chapter played, and an ad that pays a sweep ticket.</summary>
public sealed class DungeonSelectPopup : PopupUI
{
    private const int chapterTypeId = ChapterManager.NormalChapterType;

    private List<StageData> dungeonDatas = [];
    private StageData? _selectSto;
    /// <summary>
    /// Zero-based position of the card to centre; it stays 0 when no chapter has been cleared.
    /// </summary>
    private int currentChapterIndex;

    public TipListAdapter tipListAdapter { get; set; } = null!;
    public DungeonSelectInfo dungeonSelectInfo { get; set; } = null!;
    public Label AdValue_text { get; set; } = null!;
    public Button Ad_button { get; set; } = null!;
    public SceneObject? tutorialPopup { get; set; }

    /// <summary>The arrows that turn the carousel by one card; each goes where no card lies beyond.</summary>
    public Button previousArrow { get; set; } = null!;
    public Button nextArrow { get; set; } = null!;

    /// <summary>The catalogue's id of the ad offer.</summary>
    public int productId { get; set; }

    public Product? Product => ProductManager.Instance.Get(productId);

    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        // InitCellSetting hands this list to the carousel, so it has to be loaded first.
        dungeonDatas = StageTable.GetDataTypes(chapterTypeId);
        InitCellSetting();
        RefreshAdOffer();
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    public override bool BackBtnAction() => TutorialPopup.TryClose(tutorialPopup);

    public void InitCellSetting()
    {
        tipListAdapter.Initialize();
        tipListAdapter.SetItems(dungeonDatas);
        if (ChapterManager.Instance.getLastClearChapter(chapterTypeId)?.ChapterData is { } furthest)
        {
            // Sort is used directly as the item index, so it must match the stage's place in
            // dungeonDatas: a Sort of 3 centres the fourth card.
            currentChapterIndex = StageTable.GetData(furthest.StartStage)?.Sort ?? currentChapterIndex;
        }

        tipListAdapter.Center(currentChapterIndex);
    }

    /// <summary>Makes a card outside the carousel.</summary>
    public void CreateCell(Transform parent, Func<DungeonSelectCell> template, StageData stage) =>
        template().SceneObject.Place(parent).Require<DungeonSelectCell>().InitDataSetting(stage);

    public void Click_Sweep_AD()
    {
        if (Product is { ProductData.IsADProduct: true } offer && offer.buyCount < offer.ProductData.PurchaseAmount)
        {
            RewardedAdManager.WatchFor(() => TakeAdReward(offer));
        }
    }

    protected override void OnEnable()
    {
        PlayerMarks.ShowOnce(tutorialPopup, PlayerMarks.DungeonSelectTutorial);
        tipListAdapter.OnSelectedValueChanged += Announce;
        // The event is static and would keep a closed popup reachable and reacting, hence the
        // removal in OnDisable.
        DungeonSelectCell.OnSelect += Select;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        tipListAdapter.OnSelectedValueChanged -= Announce;
        DungeonSelectCell.OnSelect -= Select;
    }

    private void Announce(MyListItemViewsHolder holder)
    {
        // With five cards, index 0 hides the previous arrow and index 4 hides the next one.
        previousArrow.SceneObject.Active = holder.ItemIndex > 0;
        nextArrow.SceneObject.Active = holder.ItemIndex < tipListAdapter.Data.Count - 1;
        holder.cell.SelectAnim();
    }

    private void Select(StageData stage)
    {
        _selectSto = stage;
        dungeonSelectInfo.RefreshSelectDungeon(_selectSto);
    }

    private void TakeAdReward(Product offer) => offer.PurchaseProduct(1, null, (ok, reply) =>
    {
        if (ok)
        {
            LobbyUIManager.ShowCommonRewardPopup(reply.GetJSONObject("result"));
            // Redrawn only after a successful reply, so that the counter is read after the
            // purchase.
            RefreshAdOffer();
        }
    });

    private void RefreshAdOffer()
    {
        Ad_button.SceneObject.Active = Product is not null;
        if (Product is { ProductData.PurchaseAmount: var limit } offer)
        {
            AdValue_text.SceneObject.Active = limit > 0;
            AdValue_text.Text = $"({offer.buyCount}/{limit})";
            // With a limit of 3, two purchases show (2/3) and leave the button usable; the third
            // shows (3/3) and disables it.
            Ad_button.Interactable = offer.buyCount != limit;
        }
    }
}
