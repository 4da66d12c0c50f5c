namespace Orvalis.Backend;

/// <summary>The events that open a condition package.</summary>
internal enum OfferTrigger
{
    ChapterCleared = 1,
    CharacterGrade = 6,
}

/// <summary>A row of "ConditionProduct".</summary>
internal sealed class ConditionRow(TableRow row)
{
    public int Id { get; } = row.Id;

    public int ProductId { get; } = row.Int("ProductId");

    public OfferTrigger Trigger { get; } = (OfferTrigger)row.Int("clearType");

    /// <summary>The chapter or the character that the trigger is about.</summary>
    public int Subject { get; } = row.Int("clearCondition");

    public int Grade { get; } = row.Int("clearCondition_Values");

    public int MaxOpenings { get; } = row.Int("ActiveCount");

    public TimeSpan Duration { get; } = TimeSpan.FromMinutes(row.Int("ActivateTimeMin"));

    /// <summary>The least time from closing to opening again.</summary>
    public TimeSpan Pause { get; } = TimeSpan.FromMinutes(row.Int("ActiveCooltimeMin"));
}
