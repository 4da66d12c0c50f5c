namespace Velkaro;

/// <summary>How far a download has come, and how fast it goes.</summary>
public sealed partial class Progress
{
    private const int BitsPerUnit = 10;

    // The speed is measured from the older of two samples, which lie about a second apart.
    private (DateTime Time, long Bytes) _newer;
    private (DateTime Time, long Bytes) _older;

    public Progress(long total = 0, long completed = 0)
    {
        _newer = _older = (Device.UtcNow, completed);
        (totalSize, completedSize) = (total, completed);
    }

    public enum UNIT
    {
        BYTE,
        KB,
        MB,
        GB,
    }

    public int totalCount { get; set; }

    public int completedCount { get; set; }

    public long totalSize { get; }

    public long completedSize
    {
        get;
        set
        {
            field = value;
            DateTime now = Device.UtcNow;
            if (now - _newer.Time >= TimeSpan.FromSeconds(1))
            {
                (_older, _newer) = (_newer, (now, value));
            }

            speed = now > _older.Time ? (float)((value - _older.Bytes) / (now - _older.Time).TotalSeconds) : 0;
        }
    }

    /// <summary>In bytes per second.</summary>
    public float speed { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Value => totalSize > 0 ? Maths.Clamp01((float)completedSize / totalSize) : 0;

    private static float In(UNIT unit, float bytes) => bytes / (1 << (BitsPerUnit * (int)unit));
}
