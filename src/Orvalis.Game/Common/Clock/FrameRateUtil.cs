namespace Velkaro;

/// <summary>The player's choice between a smooth and a frugal frame rate.</summary>
public static class FrameRateUtil
{
    public const int HighFps = 60;
    public const int LowFps = 30;
    public const string PrefsKey = "SAVE_60_FRAME_KEY";

    public static bool IsHighFps => Prefs.GetInt(PrefsKey, 1) == 1;

    public static void Apply() => Time.TargetFrameRate = IsHighFps ? HighFps : LowFps;

    public static void Save(bool isHigh)
    {
        Prefs.SetInt(PrefsKey, isHigh ? 1 : 0);
        Apply();
    }
}
