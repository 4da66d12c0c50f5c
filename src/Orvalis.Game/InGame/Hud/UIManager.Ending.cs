namespace Velkaro;

// The end of a run: its report to the server, and what the player is shown of the answer.
public sealed partial class UIManager
{
    private const int BossesToClear = 3;

    private bool chapterCompleteSending;

    /// <summary>Whether the run so far counts as won.</summary>
    public static bool IsRunClear => EnemyManager.Instance.bossCount >= BossesToClear;

    public EndgamePopup endgamePopup { get; set; } = null!;

    /// <summary>Offers another try and the way to the lobby when the report fails.</summary>
    public SceneObject reportFailedPanel { private get; set; } = null!;

    /// <summary>Whether the end of the run has been taken in hand.</summary>
    public bool IsGameOver { get; private set; }

    /// <summary>Ends the run and reports it, once. The first run is not reported, and leads to the choice of a nickname.</summary>
    public void POPUP_GameOver()
    {
        IsGameOver = true;
        reportFailedPanel.Active = false;
        DeActiveLvUp();
        if (VKDBManager.Player.IsEmptyNick)
        {
            PopupUI.ShowPopup(PopupType.NickNamePopup);
        }
        else if (!chapterCompleteSending)
        {
            chapterCompleteSending = true;
            var (clear, score) = (IsRunClear, EnemyManager.Instance.score);
            ChapterManager.Instance.SendChapterComplete(
                ChapterManager.ChapterPlayID, score, clear, (ok, result) => TakeReport(ok, result, clear, score));
        }
    }

    private void TakeReport(bool ok, JSONObject? result, bool clear, int score)
    {
        if (!ok)
        {
            chapterCompleteSending = false;
            Log.Error("챕터 스타트 에러 팝업");
            reportFailedPanel.Active = true;
            return;
        }

        if (clear && InGameManager.Instance.stageData?.ChapterData is { } chapter)
        {
            ConditionProductTable.GetDatas(ConditionProductClearType.StageClear, chapter.id)
                .ForEach(row => row.SendConditionProductActive());
        }

        endgamePopup.ShowGameOverUI(clear, score, result);
    }
}
