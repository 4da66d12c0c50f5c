namespace Velkaro;

/// <summary>A countdown in its two largest units, whose colour warms as the end nears.</summary>
public sealed class LobbyRemainEndTimeUI(Label label) : CountdownLabel(label)
{
    protected override string Describe(TimeSpan remaining) => remaining switch
    {
        { Days: > 0 } => $"<#10F4FF>[{remaining.Days}{Day} {remaining.Hours}{Hour}]",
        { Hours: > 0 } => $"<#F7FF00>[{remaining.Hours}{Hour} {remaining.Minutes}{Minute}]",
        _ => $"<#EC1111>[{remaining.Minutes}{Minute} {remaining.Seconds}{Second}]",
    };
}
