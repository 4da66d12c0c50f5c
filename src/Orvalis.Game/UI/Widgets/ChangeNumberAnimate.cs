namespace Velkaro;

/// <summary>Counts its object's label from the number shown to a new one, and shortens large numbers with unit marks.</summary>
public sealed partial class ChangeNumberAnimate : Behaviour
{
    private const decimal GroupSize = 1000;

    /// <summary>Up to this many of a unit are still written in the unit below: 10,500 rather than 10.5K.</summary>
    private const int MostInLowerUnit = 10;

    private decimal prevValue;
    private float m_gameFinissIncreaseNumberAnimationTimer;

    /// <summary>Whether a new value starts counting at once, or waits for <see cref="Play"/>.</summary>
    public enum PlayMode { Auto, Manual }

    /// <summary>How a number is written when there are no unit marks.</summary>
    public enum PrintType { Normal, Percentage, Number }

    public PlayMode m_playMode { get; set; }

    public PrintType CurrentPrintType { get; set; }

    /// <summary>The marks for thousands, millions and so on.</summary>
    public string[] mark { get; set; } = [];

    public string FrontStr { get; set; } = "";

    public string BackStr { get; set; } = "";

    /// <summary>The length of a count, in seconds of scaled time.</summary>
    public float GameFinissIncreaseNumberAnimationTime { get; set; } = 0.7f;

    public float PrefixPlaySpeed { private get; set; } = 1;

    public decimal CurrentValue { get; private set; }

    public decimal NextValue { get; private set; }

    /// <summary>Whether a count is pending or running.</summary>
    public bool IsChangeValue { get; private set; }

    public bool IsPlaying { get; private set; }

    public Label label => field ??= Require<Label>();

    public void SetValue(decimal value)
    {
        if (value == (IsChangeValue ? NextValue : CurrentValue))
        {
            Redraw();
            return;
        }

        (prevValue, NextValue, m_gameFinissIncreaseNumberAnimationTimer) = (CurrentValue, value, 0);
        IsChangeValue = true;
        IsPlaying |= m_playMode == PlayMode.Auto;
    }

    public void SetValue(decimal value, float time)
    {
        SetAnimationTime(time);
        SetValue(value);
    }

    /// <summary>Shows a value at once; forced, as bare digits.</summary>
    public void SetText(decimal value, bool force = false)
    {
        (prevValue, CurrentValue, NextValue) = (CurrentValue, value, value);
        IsChangeValue = IsPlaying = false;
        label.Text = force ? $"{decimal.Truncate(value)}" : Format(value);
    }

    public void Play()
    {
        if (IsChangeValue)
        {
            IsPlaying = SceneObject.Active = true;
        }
    }

    public void Stop() => IsPlaying = false;

    public void SetAnimationTime(float time) => GameFinissIncreaseNumberAnimationTime = time;

    public void SetPrintType(PrintType type) => CurrentPrintType = type;

    protected override void OnFrame()
    {
        if (!IsChangeValue || !IsPlaying)
        {
            return;
        }

        var share = (m_gameFinissIncreaseNumberAnimationTimer += Time.Delta * PrefixPlaySpeed) / GameFinissIncreaseNumberAnimationTime;
        if (share < 1)
        {
            CurrentValue = prevValue + (NextValue - prevValue) * (decimal)share;
            Redraw();
        }
        else
        {
            SetText(NextValue);
        }
    }

    private void Redraw() => label.Text = Format(CurrentValue);

    private string Format(decimal value) => FrontStr + (mark.Length > 0 ? Shorten(value) : CurrentPrintType switch
    {
        PrintType.Percentage => value.ToString("P1", Localization.Culture),
        PrintType.Number => Whole(value),
        _ => value.ToString(Localization.Culture),
    }) + BackStr;

    private string Shorten(decimal value)
    {
        var (top, units) = (0, value);
        for (; units >= GroupSize && top < mark.Length; top++)
        {
            units /= GroupSize;
        }

        return top switch
        {
            > 0 when decimal.Truncate(units) > MostInLowerUnit =>
                decimal.Round(units, 2, MidpointRounding.ToZero).ToString("0.##", Localization.Culture) + mark[top - 1],
            > 1 => decimal.Truncate(units * GroupSize).ToString("0.##", Localization.Culture) + mark[top - 2],
            _ => Whole(value),
        };
    }

    private static string Whole(decimal value) => Util.NumberSymbol((long)decimal.Round(value, MidpointRounding.AwayFromZero));
}
