namespace Velkaro;

/// <summary>What the rows of daily quests and achievements share: a name, the progress, a reward and its button.</summary>
public abstract class GoalCell : Behaviour
{
    public Label Name { get; set; } = null!;
    public Label progressCount { get; set; } = null!;
    public Slider slider { get; set; } = null!;
    public GachaResultCell rewardCell { get; set; } = null!;
    public Button receiveBtn { get; set; } = null!;

    /// <summary>Takes the button's place once nothing is left to claim.</summary>
    public SceneObject Complete { get; set; } = null!;

    /// <summary>What makes the row and its button stand out while the reward waits.</summary>
    public SceneObject[] highlights { get; set; } = [];

    public ConsumeData? reward { get; private set; }

    public abstract void Click_Receive();

    protected void ShowReward(ConsumeData line) => rewardCell.InitSetting(reward = line);

    protected void ShowProgress(long count, long target, float share, bool isComplete)
    {
        // Counting goes on after the goal; the row shows no more than it asks for.
        progressCount.Text = $"(<color={Util.COLOR_GREEN}>{Util.NumberSymbol(Math.Min(count, target))}</color>/{Util.NumberSymbol(target)})";
        slider.Value = Math.Min(share, 1);
        receiveBtn.Interactable = share >= 1 && !isComplete;
        Array.ForEach(highlights, highlight => highlight.Active = receiveBtn.Interactable);
        receiveBtn.SceneObject.Active = !isComplete;
        Complete.Active = isComplete;
    }
}
