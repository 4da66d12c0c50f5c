/*
 * Keeps the stage last passed to RefreshSelectDungeon and serves both the panel and its three
 * buttons from it. The click handlers read the chapter through Row, so they do nothing while there
 * is no stage or the stage has no chapter data. Starting a chapter passes the lock check first,
 * then stores the stage in VKDBManager.Dungeon, and only then compares the price with the player's
 * balance.
 */
namespace Velkaro;

/// <summary>The selected chapter's cost and best score, and the buttons that start it, sweep it and show its ranking.</summary>
public sealed class DungeonSelectInfo : Behaviour
{
    public Label? cost { get; set; }
    public Label? myScore { get; set; }
    public Image? WealthImg { get; set; }
    public Image? NomalChapterRankImg { get; set; }

    public StageData? selectSto { get; private set; }

    public IScore? myRankgScore { get; private set; }

    private ChapterData? Row => selectSto?.ChapterData;

    /// <summary>Shows the medal that a score earns; a ranking chapter has none.</summary>
    public static void ShowRank(Image? medal, ChapterData row, int score)
    {
        medal?.SceneObject.Active = !row.IsRankChapter;
        Util.SetUISpriteFileName(medal, row.GetRankIcon(row.GetRank(score)));
    }

    public void RefreshSelectDungeon(StageData? stage)
    {
        // Stored ahead of the null check, so passing null also turns the buttons into no-ops.
        selectSto = stage;
        if (Row is not { } row)
        {
            return;
        }

        cost?.Text = $"-{row.CostValue}";
        Util.SetUISpriteFileName(WealthImg, VKWealth.GetWealthIcon(row.CostID));
        // Normal chapters take the score from the player's chapter record, the other types from
        // the player's own ranking entry.
        myRankgScore = row.Type == ChapterManager.NormalChapterType
            ? ChapterManager.Instance.Get(row.id)
            : ChapterRankingManager.Instance.GetMyData(row.id);
        // A chapter with no record counts as score 0, and ShowRank then picks the medal for 0.
        int score = myRankgScore?.Score ?? 0;
        myScore?.Text = Util.NumberSymbol(score);
        ShowRank(NomalChapterRankImg, row, score);
    }

    public void Click_Start()
    {
        if (Row is not { } row)
        {
            return;
        }

        if (!ChapterManager.Instance.IsOpenChapter(row.id))
        {
            PopupUI.ShowPopup(PopupType.TostMessagePopup, new TostMessagePopupData(TostMessagePopupData.LackWealthType.LOCK_STAGE));
            return;
        }

        // Must precede StartChapter, which is given no stage of its own.
        VKDBManager.Dungeon.SetDungeon(selectSto);
        SoundController.Instance.UI_MainBTN();
        var price = new WealthData((WealthType)row.CostID, row.CostValue);
        if (price.IsEnough)
        {
            VKDBManager.Dungeon.StartChapter((_, _) => { });
        }
        else
        {
            PopupUI.ShowPopup(PopupType.TostMessagePopup, new TostMessagePopupData(price));
        }
    }

    public void Click_Sweep()
    {
        if (Row is { } row)
        {
            SoundController.Instance.UI_MainBTN();
            PopupUI.ShowPopup(PopupType.DungeonSweepPopup, new DungeonSweepPopupData(row));
        }
    }

    public void Click_Rank()
    {
        if (Row is { IsRankChapter: true } row)
        {
            // The popup opens from the load's callback, not at the click itself.
            ChapterRankingManager.Instance.LoadRankingList(_ => PopupUI.ShowPopup(PopupType.RankingPopup), row.id);
        }
    }
}
