namespace Velkaro;

/// <summary>A countdown in its two largest units, whose colour warms as the end nears.</summary>
public sealed class LobbyRemainEndTimeUI(Label label) : CountdownLabel(label)
{
    private static readonly Term Day = new("EventPopup_Remain_day");
    private static readonly Term Hour = new("EventPopup_Remain_hour");
    private static readonly Term Minute = new("EventPopup_Remain_min");
    private static readonly Term Second = new("EventPopup_Remain_sec");

    protected override string Describe(TimeSpan remaining) => remaining switch
    {
        { Days: > 0 } => $"<#10F4FF>[{remaining.Days}{Day} {remaining.Hours}{Hour}]",
        { Hours: > 0 } => $"<#F7FF00>[{remaining.Hours}{Hour} {remaining.Minutes}{Minute}]",
        _ => $"<#EC1111>[{remaining.Minutes}{Minute} {remaining.Seconds}{Second}]",
    };
}
