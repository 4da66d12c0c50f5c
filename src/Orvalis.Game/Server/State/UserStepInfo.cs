namespace Velkaro.QX;

/// <summary>The player's progress on one step track, such as the laboratory.</summary>
public sealed class UserStepInfo : Nullable
{
    public long stepTypeId;
    public int step;

    /// <summary>Whether the track's paid pass is owned.</summary>
    public bool isPayed;

    /// <summary>The ids of the step rows whose reward can be taken now.</summary>
    public List<int> receivingRewards = [];

    /// <summary>Raised when a newer record has overwritten this one.</summary>
    public event Action<UserStepInfo>? OnChange;

    public StepData? StepData => StepTable.GetStepData(stepTypeId, step);

    public bool ValidateReward(int stepId) => receivingRewards.Contains(stepId);

    /// <summary>Takes a step's reward. For one that cannot be taken, nothing is sent and the callback never runs.</summary>
    public void Receive(int stepId, Action<bool, JSONObject> callback)
    {
        if (ValidateReward(stepId))
        {
            VKWWW.Send(Config.URL_STEP_RECEIVE, new() { ["stepId"] = stepId }, callback);
        }
    }

    /// <summary>Buys the next step.</summary>
    public void Upgrade(Action<bool> callback) =>
        VKWWW.Send(Config.URL_STEP_UPGRADE, new() { ["stepTypeId"] = stepTypeId }, (ok, _) => callback(ok));

    internal void RaiseChange() => OnChange?.Invoke(this);
}

/// <summary>The player's step tracks.</summary>
public sealed class UserStepManager() : MirroredList<UserStepManager, UserStepInfo>("stepTypeId", Config.URL_STEP_LIST)
{
    protected override long IdOf(UserStepInfo record) => record.stepTypeId;

    protected override void Applied(UserStepInfo record, bool isNew)
    {
        if (!isNew)
        {
            record.RaiseChange();
        }
    }
}
