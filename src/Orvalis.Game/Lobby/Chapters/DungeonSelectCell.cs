namespace Velkaro;

/// <summary>A stage's card: its picture and name, under a lock while its chapter is closed.</summary>
public sealed partial class DungeonSelectCell : BaseUISubScribe
{
    /// <summary>Raised with the stage that has become the selected one.</summary>
    public static event Action<StageData>? OnSelect;

    public Image? Image { get; set; }
    public Image? LockImage { get; set; }
    public Label? dgTitleName { get; set; }
    public Label? dgorderName { get; set; }
    public SceneObject? mLockobj { get; set; }

    /// <summary>The label that names the chapter to clear first.</summary>
    public Label? LockTextParam { get; set; }

    /// <summary>Runs forwards when the card is selected, and backwards when another is.</summary>
    public Tweener? tweenAnim { get; set; }

    public StageData? stageData { get; private set; }

    public bool isLock { get; private set; } = true;

    public void InitDataSetting(StageData? stage)
    {
        stageData = stage;
        tweenAnim?.Rewind();
        if (stage is null)
        {
            return;
        }

        Util.SetUISpriteFileName(Image, stage.IconName, AtlasType.InGameIcon);
        Util.SetUISpriteFileName(LockImage, stage.IconName, AtlasType.InGameIcon);
        dgTitleName?.Term = stage.getNameTerm;
        dgorderName?.Text = Localization.Get("Chapter_Number", stage.ChapterId);
        StageLockRefresh();
    }

    public void StageLockRefresh()
    {
        if (stageData is null || mLockobj is null)
        {
            return;
        }

        mLockobj.Active = isLock = !ChapterManager.Instance.IsOpenChapter(stageData.ChapterId);
        if (isLock && ChapterTable.GetOpenChapterData(stageData.ChapterId) is { } gate)
        {
            LockTextParam?.Text = Localization.GetWith("Chapter_Locked", [new("ChildNum", $"{gate.id}")]);
        }
    }

    public void SelectAnim()
    {
        if (stageData is not null)
        {
            OnSelect?.Invoke(stageData);
        }
    }

    protected override void SubScribe(bool active)
    {
        OnSelect -= Animate;
        if (active)
        {
            OnSelect += Animate;
        }
    }

    private void Animate(StageData selected)
    {
        if (selected == stageData)
        {
            tweenAnim?.PlayForward();
        }
        else
        {
            tweenAnim?.PlayBackward();
        }
    }
}
