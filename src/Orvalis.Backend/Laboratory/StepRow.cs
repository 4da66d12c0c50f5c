namespace Orvalis.Backend;

/// <summary>The box that comes with a step; a rare one needs the pass.</summary>
internal enum StepBox
{
    None,
    Basic,
    Rare,
}

/// <summary>A row of "Step".</summary>
internal sealed class StepRow(TableRow row)
{
    public int Id { get; } = row.Id;

    public int Track { get; } = row.Int("StepType");

    public int Step { get; } = row.Int("Step");

    public Price Price { get; } = row.Price("CostID", "CostValue");

    public StepBox Box { get; } = (StepBox)row.Int("StepRewardType");

    public Reward[] Rewards { get; } = row.Rewards("RewardType", "RewardID", "RewardAmount");
}
