/*
 * Shows how a finished run went and offers the ways to leave it. ShowGameOverUI is the entry: it
 * turns the server's reply into reward cells and rows, derives the rank from the score, stops the
 * game's time, reports what the player carried, and ends in SetAnim, which plays emblem and sound.
 * The rank found there also selects the box rates that Click_RateInfo opens later. The labels,
 * images and rows must have been assigned before the first call.
 */
namespace Velkaro;

/// <summary>The result of a reported run: its rank, figures and rewards, and the ways on.</summary>
public sealed partial class EndgamePopup : Behaviour
{
    private const string startAnimation = "start", idleAnimation = "idle";
    private const string PlainSkin = "1_result", VictorySkin = "3_victory";
    private const int AnimationTrack = 1;

    /// <summary>
    /// Null until ShowGameOverUI has looked up the group for the rank, which is why Click_RateInfo
    /// checks it.
    /// </summary>
    private RandomBoxRate? randomBoxRate;

    public RigGraphic emblem { private get; set; } = null!;

    public Label title { private get; set; } = null!;

    public Image rankImg { private get; set; } = null!;

    public IReadOnlyList<InGameResultCell> resultCells { get; init; } = [];

    public Template? resultCellPrefab { private get; init; }

    /// <summary>The parent of the reward cells.</summary>
    public Transform resultTr { private get; init; } = null!;

    /// <summary>The reward lines of a reply's result.</summary>
    public static List<ConsumeData> RewardsOf(JSONObject? result) => new ConsumeDataList(result?.GetJSONList("rewards")).ConsumeDatas;

    /// <param name="clear">Not shown: it is the rank that makes a victory.</param>
    /// <param name="score">The run's score.</param>
    /// <param name="result">The server's answer to the report.</param>
    public void ShowGameOverUI(bool clear, int score, JSONObject? result)
    {
        foreach (var line in RewardsOf(result))
        {
            // Without a cell template the whole chain is skipped, InitSetting included, and the
            // popup shows no rewards.
            resultCellPrefab?.Instantiate(resultTr).Require<GachaResultCell>().InitSetting(line);
        }

        // The run's own score is passed in beside the reply, so a reply without "rankInfo" still
        // shows it; only the server's figures fall back to 0 and "NONE".
        var rankInfo = new RankgingInfo(result?.GetJSONObject("rankInfo"), score);
        foreach (var row in resultCells)
        {
            row.InitCellShow(rankInfo);
        }

        // A stage with chapter data must be loaded by now: the rank, its icon and its box group
        // all come from the chapter.
        var stageData = InGameManager.Instance.stageData!;
        var chapter = stageData.ChapterData!;
        var rank = chapter.GetRank(score);
        randomBoxRate = RandomBoxRateTable.GetRandomBoxGroup(chapter.GetOneRandomBoxGroup((int)rank));
        Util.SetUISpriteFileName(rankImg, chapter.GetRankIcon(rank));
        Time.Scale = 0;
        ActiveObj(true);
        ReportLoadout();

        // Rank S is a victory only outside ranking stages. A ranking stage records the server's
        // high score instead, which may differ from this run's score, and keeps the plain skin
        // even at rank S. An ordinary run below S records neither.
        var isVictory = !stageData.IsRankingStage && rank == Rank.S;
        if (stageData.IsRankingStage)
        {
            AchievementManager.Instance.saveRankAchievementData(ClearType.RankingDungeonScore, rankInfo.lastHighScore);
        }
        else if (isVictory)
        {
            AchievementManager.Instance.saveAchievementData(ClearType.ContentClear);
        }

        SetAnim(isVictory ? VictorySkin : PlainSkin, isVictory);
    }

    /// <summary>
    /// The skin decides the title, while newRecord decides only the sound; ShowGameOverUI derives
    /// both from the same victory flag.
    /// </summary>
    public void SetAnim(string skin, bool newRecord)
    {
        SoundManager.instance.StopBgm();
        title.Term = skin == VictorySkin ? "Result_Victory" : "Result_Title";
        emblem.Rig.SetSkin(skin);
        emblem.Rig.Play(startAnimation, track: AnimationTrack);
        // Queued on the same track as the start animation, so the idle loop follows it rather than
        // cutting it off.
        emblem.Rig.Queue(idleAnimation, loop: true, AnimationTrack);
        SoundController.Instance.ResultSound(newRecord);
    }

    public void HideUI() => ActiveObj(false);

    public void ActiveObj(bool active) => SceneObject.Active = active;

    public void GotoMain()
    {
        SoundController.Instance.UI_MainBTN();
        SceneController.Instance.LoadScene(SceneEnum.Lobby);
    }

    public void RestartGame()
    {
        SoundController.Instance.UI_MainBTN();
        VKDBManager.Dungeon.StartChapter((_, _) => { });
    }

    public void Click_RateInfo()
    {
        if (randomBoxRate is null)
        {
            Log.Error("randomRate is null");
            return;
        }

        SoundController.Instance.UI_MainBTN();
        PopupUI.ShowPopup(PopupType.RandomBoxRatePopup, new RandomBoxRatePopupData(randomBoxRate));
    }

    private static void ReportLoadout()
    {
        // Without an equipped character nothing is sent under this key, although the run was then
        // played with the basic one from ChooseCharacter.
        Report("Character", VKDBManager.Character.equipCharacter is { } hero ? [hero.Id] : []);
        Report("Skill", SkillDataManager.Instance.getLearedSkillTraitPoolList.Select(row => row.skillId));
        Report("Trait", TraitDataManager.Instance.GetLernAllData().Select(trait => trait.id));

        static void Report(string key, IEnumerable<int> ids)
        {
            foreach (var id in ids)
            {
                // One message goes out per id, so three learned skills make three "Skill"
                // messages.
                PushMessageManager.Instance.EndGameResult(key, id);
            }
        }
    }
}
