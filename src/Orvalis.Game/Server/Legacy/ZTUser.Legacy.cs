namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class ZTUser
{
    public void LoadEffectEnabled() => m_effectEnabled = LoadFlag(Config.SAVE_EFFECT_ENABLED_KEY);

    public void LoadSleepModeEnabled()
    {
        SleepModeEnable = LoadFlag(Config.SAVE_SLEEP_MODE_KEY);
        if (!Prefs.Has(Config.SAVE_SLEEP_MODE_KEY))
        {
            SaveSleepMode();
        }
    }

    public void SaveControllTime() => ControllTime = Device.LocalNow;

    public bool ValidOfflineReward() => !IsGetOfflineReward && GetQuitTimeDistance() > MinOfflineTime;

    /// <summary>The time away beyond the least that earns an offline reward.</summary>
    public TimeSpan GetQuitTimeDistance() => Device.LocalNow - QuitTime - MinOfflineTime;

    public void SaveSleepMode() => SaveFlag(Config.SAVE_SLEEP_MODE_KEY, SleepModeEnable);
}
