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
        PrintTypes.None when remaining.TotalHours >= 1 => $"{Left} {remaining.RemainTimeText_Simple()}",

        // Under an hour a minute that has begun counts whole, so the last one reads "1m".
        PrintTypes.None => $"{Left} {UtilExtentions.MinutesText(remaining.Minutes + 1)}",
        PrintTypes.RemainTime => Prefix + remaining.RemainTimeText(),
        PrintTypes.RemainTime_Simple => Prefix + remaining.RemainTimeText_Simple(),
        _ => remaining.RemainTimeText_Full(),
    };
}
