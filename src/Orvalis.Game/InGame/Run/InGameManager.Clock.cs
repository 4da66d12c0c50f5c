namespace Velkaro;

// The stage clock. Running past its limit only stops the music.
public sealed partial class InGameManager
{
    private const double REAL_SECONDS_PER_INGAME_DAY = 86400;

    private float _timeover;
    private int _lastClockTotalSeconds = -1;
    private string _clockString = "";

    public static bool IsTimeOver { get; private set; }

    public Label? clockText { private get; set; }

    /// <summary>The limit in seconds that the run starts with.</summary>
    public float timerOver { get; init; } = 600;

    /// <summary>The scaled time of this run, in days.</summary>
    public double timer { get; private set; }

    /// <summary>Sets the clock to zero, with a limit in seconds.</summary>
    public void Init(float timeover) => (timer, _timeover, IsTimeOver) = (0, timeover, false);

    /// <summary>The clock as last shown, such as 00:07:42.</summary>
    public string GetClockString() => _clockString;

    private void AdvanceClock()
    {
        timer += Time.Delta / REAL_SECONDS_PER_INGAME_DAY;
        IsTimeOver |= timer > _timeover / REAL_SECONDS_PER_INGAME_DAY;
        var total = (int)(timer % 1 * REAL_SECONDS_PER_INGAME_DAY);
        if (total != _lastClockTotalSeconds)
        {
            _lastClockTotalSeconds = total;
            _clockString = TimeSpan.FromSeconds(total).ToString(@"hh\:mm\:ss");
            clockText?.Text = _clockString;
        }
    }
}
