/*
 * Lets the player pick how many tickets to spend on one chapter and sends that number through
 * ChapterManager. SetUp reads the ticket balance and the chapter's record, draws them and resets
 * the choice to zero; it runs on opening and again after each successful sweep. The buttons change
 * the number through Choose, and the SweepCount setter redraws the number and decides which
 * buttons respond.
 */
namespace Velkaro;

/// <summary>The chapter that the sweep popup is about.</summary>
public sealed class DungeonSweepPopupData(ChapterData row) : PopupData
{
    public ChapterData chapterData => row;
}

/// <summary>Trades sweep tickets for the rewards of a cleared chapter.</summary>
public sealed class DungeonSweepPopup : PopupUI
{
    private ChapterData chapterData = null!;
    private Chapter? chapter;
    /// <summary>
    /// The balance as SetUp last read it. It bounds the buttons, while Click_Sweep asks
    /// VKDBManager.Wealth again before sending.
    /// </summary>
    private int possessTicketCount;
    private int _sweepCount;

    public Label chapterName { get; set; } = null!;
    public Label MyTicketCount { get; set; } = null!;
    public Label myScore { get; set; } = null!;
    public Label SweepCountText { get; set; } = null!;
    public Button sweepBtn { get; set; } = null!;
    public Button Plus { get; set; } = null!;
    public Button Minus { get; set; } = null!;
    public Button Max { get; set; } = null!;
    public Image? NomalChapterRankImg { get; set; }
    public Image? SweepImg { get; set; }
    public SceneObject mLock { get; set; } = null!;
    public SceneObject SweepBox { get; set; } = null!;

    public bool Available => chapter is { isClear: true };

    /// <summary>
    /// The setter clamps only at zero; the upper bound comes from disabling Plus and Max. With 3
    /// tickets and a count of 3 those two are off and Minus is on, and the sweep button is on if
    /// the chapter is cleared.
    /// </summary>
    public int SweepCount
    {
        get => _sweepCount;
        set
        {
            _sweepCount = Math.Max(0, value);
            SweepCountText.Text = Localization.Number(_sweepCount);
            sweepBtn.Interactable = Available && _sweepCount > 0;
            Plus.Interactable = Max.Interactable = _sweepCount < possessTicketCount;
            Minus.Interactable = _sweepCount > 0;
        }
    }

    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        // The popup has to be opened with a DungeonSweepPopupData; the cast throws on another
        // type.
        chapterData = ((DungeonSweepPopupData)popupData!).chapterData;
        SetUp();
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    public void Click_Plus() => Choose(SweepCount + 1);

    public void Click_Minus() => Choose(SweepCount - 1);

    public void Click_Max() => Choose(possessTicketCount);

    public void Click_Sweep()
    {
        if (!Available || SweepCount <= 0)
        {
            return;
        }

        if (!VKDBManager.Wealth.CheckWealth(WealthType.SWEEP_TICKET, SweepCount))
        {
            ShowPopup(PopupType.TostMessagePopup, new TostMessagePopupData(TostMessagePopupData.LackWealthType.TICKET_LACK));
            return;
        }

        ChapterManager.Instance.SendSweepTicket(chapterData.id, SweepCount, (ok, reply) =>
        {
            if (ok)
            {
                LobbyUIManager.ShowCommonRewardPopup(reply.GetJSONObject("result"));
                // Rereads the balance and returns the count to zero. A failed reply skips this, so
                // the chosen count stays.
                SetUp();
            }
        });
    }

    private void Choose(int count)
    {
        SoundController.Instance.UI_MainBTN();
        SweepCount = count;
    }

    private void SetUp()
    {
        possessTicketCount = (int)VKDBManager.Wealth.GetWealth(WealthType.SWEEP_TICKET);
        chapter = ChapterManager.Instance.Get(chapterData.id);
        chapterName.Term = chapterData.NameKey;
        (mLock.Active, SweepBox.Active) = (!Available, Available);
        MyTicketCount.Text = Localization.Number(possessTicketCount);
        myScore.Text = chapter is null ? "-" : Util.NumberSymbol(chapter.lastHighScore);
        DungeonSelectInfo.ShowRank(NomalChapterRankImg, chapterData, chapter?.lastHighScore ?? 0);
        // Comes last because the setter reads both chapter and possessTicketCount. Assigning zero
        // over zero still matters, since it refreshes the buttons.
        SweepCount = 0;
    }
}
