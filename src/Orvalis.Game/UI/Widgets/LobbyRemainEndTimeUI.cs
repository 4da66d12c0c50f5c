namespace Velkaro;

/// <summary>A countdown in its two largest units, whose colour warms as the end nears.</summary>
public sealed class LobbyRemainEndTimeUI(Label label) : CountdownLabel(label)
{
    protected override string Describe(TimeSpan remaining) => $"{Warmth(remaining)}[{remaining.RemainTimeText()}]";

    private static string Warmth(TimeSpan remaining) => remaining switch
    {
        { Days: > 0 } => "<#10F4FF>",
        { Hours: > 0 } => "<#F7FF00>",
        _ => "<#EC1111>",
    };
}
