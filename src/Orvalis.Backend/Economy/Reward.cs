namespace Orvalis.Backend;

/// <summary>What the id of a reward line names.</summary>
internal enum RewardType
{
    Nothing = 0,
    Currency = 1,
    Item = 2,

    /// <summary>A box group, drawn from as often as the line's amount says.</summary>
    Box = 3,

    /// <summary>The group of a day package, which the purchase starts.</summary>
    DayPackage = 4,
}

/// <summary>One reward line, as tables and replies write it.</summary>
internal sealed record Reward(RewardType ConsumeType, int ConsumeId, long ConsumeValue);
