namespace Velkaro;

/// <summary>Counts down to the end of an offer, in one of four forms.</summary>
public sealed class RemainEndTimeUI(Label label) : CountdownLabel(label)
{
    private static readonly Term Left = new("EventPopup_Remain_time");

    /// <summary>"Ends in" and one unit; two units; the largest unit; every unit that is not zero.</summary>
    public enum PrintTypes { None, RemainTime, RemainTime_Simple, RemainTime_Full }

    public PrintTypes printType { get; set; }

    /// <summary>The term in front of the two middle forms.</summary>
    public string prefixText { get; set; } = "";

    private string Prefix => prefixText == "" ? "" : Localization.Get(prefixText) + " ";

    protected override string Describe(TimeSpan remaining) => printType switch
    {
        PrintTypes.None when remaining.Days > 0 => $"{Left} {remaining.Days}{Day}",
        PrintTypes.None when remaining.Hours > 0 => $"{Left} {remaining.Hours}{Hour}",
        PrintTypes.None => $"{Left} {remaining.Minutes + 1}{Minute}",
        PrintTypes.RemainTime => Prefix + remaining.RemainTimeText(),
        PrintTypes.RemainTime_Simple => Prefix + remaining.RemainTimeText_Simple(),
        _ => InFull(remaining),
    };

    private static string InFull(TimeSpan time)
    {
        (int Count, Term Unit)[] parts = [(time.Days, Day), (time.Hours, Hour), (time.Minutes, Minute), (time.Seconds, Second)];
        return string.Join(' ', parts.Where(part => part.Count > 0).Select(part => $"{part.Count}{part.Unit}"));
    }
}
