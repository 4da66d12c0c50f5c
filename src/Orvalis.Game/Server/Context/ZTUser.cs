using System.Globalization;

namespace Velkaro;

/// <summary>What belongs to this device rather than to the account: the loaded tables, play times and display settings.</summary>
public sealed partial class ZTUser : QX_Singleton<ZTUser>
{
    private static readonly TimeSpan MinOfflineTime = TimeSpan.FromMinutes(Config.CONST_MIN_OFFLINE_REWARD_MIN);

    private bool m_effectGacha = true;
    private bool m_effectEnabled;
    private bool totalinit;

    /// <summary>Whether the tables are loaded.</summary>
    public static bool isInit { get; private set; }

    /// <summary>Whether the lobby has opened.</summary>
    public static bool isEnterGame { get; set; }

    public static SceneEnum Scene => SceneController.Instance.Scene;

    public static bool IsLoadingScene => false;

    public static AtlasType UIAtlas => AtlasType.UIAtlas;

    public DateTime QuitTime { get; private set; } = Device.LocalNow;

    /// <summary>The start of the play time that <see cref="TotalTime"/> does not hold yet.</summary>
    public DateTime StarTime { get; private set; } = Device.LocalNow;

    public TimeSpan TotalTime { get; private set; }

    public DateTime ControllTime { get; private set; }

    public bool IsGetOfflineReward { get; set; }

    public bool SleepModeEnable { get; set; }

    public bool GachaEffectEnable
    {
        get => m_effectGacha;
        set => SaveFlag(Config.SAVE_GACHA_EFFECT, m_effectGacha = value);
    }

    public bool EffectEnabled
    {
        get => m_effectEnabled;
        set => SaveFlag(Config.SAVE_EFFECT_ENABLED_KEY, m_effectEnabled = value);
    }

    /// <summary>Loads the tables and the device's settings, once.</summary>
    /// <exception cref="TableLoadException">
    /// A table is malformed. Its download is deleted, and Init may be called again.
    /// </exception>
    public static void Init()
    {
        if (!isInit)
        {
            LoadStaticDatas();
            Instance.LoadDatas();
            isInit = true;
        }
    }

    public static void LoadStaticDatas()
    {
        Localization.Reload();
        string sheet = DataTable.DownloadedPath("lang");
        if (File.Exists(sheet))
        {
            Localization.Import(File.ReadAllText(sheet));
        }

        try
        {
            DesignTables.LoadAll();
        }
        catch (TableLoadException failure) when (File.Exists(DataTable.DownloadedPath(failure.TableName)))
        {
            File.Delete(DataTable.DownloadedPath(failure.TableName));
            throw;
        }
    }

    public void SaveQuitTime()
    {
        QuitTime = Device.LocalNow;
        Prefs.SetString(Config.SAVE_QUIT_TIME_KEY, QuitTime.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Adds the time played since the start, or since the last call, to the stored total.</summary>
    public void SaveTotalTime()
    {
        if (!totalinit)
        {
            LoadTotalTime();
        }

        DateTime now = Device.LocalNow;
        TotalTime += now > StarTime ? now - StarTime : TimeSpan.Zero;
        StarTime = now;
        Prefs.SetString(Config.SAVE_TOTAL_TIME_KEY, TotalTime.ToString("c"));
    }

    public void LoadTotalTime()
    {
        TimeSpan.TryParse(Prefs.GetString(Config.SAVE_TOTAL_TIME_KEY), CultureInfo.InvariantCulture, out TimeSpan stored);
        TotalTime = stored > TimeSpan.Zero ? stored : TimeSpan.Zero;
        totalinit = true;
    }

    private static bool LoadFlag(string key) => Prefs.GetInt(key, 1) == 1;

    private static void SaveFlag(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    private void LoadDatas()
    {
        if (Prefs.Has(Config.SAVE_QUIT_TIME_KEY))
        {
            DateTime.TryParse(Prefs.GetString(Config.SAVE_QUIT_TIME_KEY), CultureInfo.InvariantCulture, out DateTime quitTime);
            QuitTime = quitTime;
        }

        m_effectGacha = LoadFlag(Config.SAVE_GACHA_EFFECT);
        StarTime = Device.LocalNow;
    }
}
