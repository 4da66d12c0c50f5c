/*
 * Plays the game's music on one channel and keeps the sound settings and a cache of loaded clips.
 * Reading instance builds the manager if there is none; its OnCreate then runs init, which loads
 * the settings, empties the cache and adopts the effect voices. The setters and LoadData end in
 * ApplyVolum, which passes the music volume on or stops what can no longer be heard, and PlayBgm
 * consults the same fields before it starts a clip. The setters do not store anything: a change
 * lasts beyond the session once SaveData has run.
 */
namespace Velkaro;

/// <summary>The game's one audio service: the settings, the clips and the music. Effects are in SoundManager.Effects.cs.</summary>
public sealed partial class SoundManager : Behaviour
{
    public const string BTN_CLICK = "btn_main";

    internal const string MusicMutedKey = "isMuteBGM";
    internal const string EffectsMutedKey = "isMuteSFX";

    private const string MusicVolumeKey = "BGM_Volume";
    private const string EffectsVolumeKey = "SFX_Volume";

    private static SoundManager? s_instance;

    /// <summary>
    /// Keyed by folder and name together, since two folders may hold clips of the same name. A clip
    /// that failed to load is not entered, so the next request tries again.
    /// </summary>
    private readonly Dictionary<(SoundType, string), AudioClip> m_sounds = [];
    /// <summary>
    /// The last music started by name. StopBgm leaves it set, which is why PlayBgm also asks
    /// whether the channel is playing.
    /// </summary>
    private string m_prevBgm = "";
    private bool m_isInited;
    private bool m_isMuteBGM;
    private bool m_isMuteSFX;
    private float mMusic_Volume;
    private float mSFX_Volume;

    /// <summary>The folders that clips lie in.</summary>
    public enum SoundType { bgm, effect, outofindex }

    /// <summary>Music by clip name.</summary>
    public enum bgmSoundName
    {
        /// <summary>
        /// The member names double as clip names: PlayBgm turns bgm_fever into a load of
        /// "bgm/bgm_fever", so renaming a member changes the path.
        /// </summary>
        none = -1, bgm_ingame, bgm_ingame_boss, main_bgm, bgm_fever, result_lose, result_win, minigame_bgm, outofindex,
    }

    /// <summary>Effects by clip name.</summary>
    public enum effectSoundName { none = -1, btn_main, item_use, equip, levelup, btn_fail, outofindex }

    public static SoundManager instance
    {
        get
        {
            CreateSoundManager();
            return s_instance!;
        }
    }

    /// <summary>
    /// Asks without building a manager, which reading instance would do.
    /// </summary>
    public static bool HasInstance => s_instance is not null;

    /// <summary>The music channel.</summary>
    public AudioVoice? bgmSource { get; init; }

    public Transform cachedTransform => Transform;

    public bool isMuteBGM { get => m_isMuteBGM; set => SetAndApply(ref m_isMuteBGM, value); }

    public bool isMuteSFX { get => m_isMuteSFX; set => SetAndApply(ref m_isMuteSFX, value); }

    public float Music_Volume { get => mMusic_Volume; set => SetAndApply(ref mMusic_Volume, value); }

    public float SFX_Volume { get => mSFX_Volume; set => SetAndApply(ref mSFX_Volume, value); }

    private bool IsMusicAudible => !m_isMuteBGM && mMusic_Volume > 0;

    private bool AreEffectsAudible => !m_isMuteSFX && mSFX_Volume > 0;

    public static void CreateSoundManager() => s_instance ??= SoundTemplates.BuildManager().Place().Require<SoundManager>();

    public void init()
    {
        // A second run would empty the cache and overwrite unsaved settings with the stored ones.
        if (m_isInited)
        {
            return;
        }

        LoadData();
        SoundClear();
        AdoptVoices();
        m_isInited = true;
    }

    public void LoadData()
    {
        // Writes the fields rather than the properties, so that ApplyVolum runs once, with all
        // four values in place. Volumes default to full, and only a stored 1 counts as muted.
        mMusic_Volume = Prefs.GetFloat(MusicVolumeKey, 1);
        mSFX_Volume = Prefs.GetFloat(EffectsVolumeKey, 1);
        m_isMuteBGM = Prefs.GetInt(MusicMutedKey) == 1;
        m_isMuteSFX = Prefs.GetInt(EffectsMutedKey) == 1;
        ApplyVolum();
    }

    public void SaveData()
    {
        Prefs.SetFloat(MusicVolumeKey, mMusic_Volume);
        Prefs.SetFloat(EffectsVolumeKey, mSFX_Volume);
        Prefs.SetInt(MusicMutedKey, m_isMuteBGM ? 1 : 0);
        Prefs.SetInt(EffectsMutedKey, m_isMuteSFX ? 1 : 0);
        Prefs.Save();
    }

    /// <summary>Applies the settings. Unmuting does not restart the music; the next request does.</summary>
    public void ApplyVolum()
    {
        if (IsMusicAudible)
        {
            bgmSource?.Volume = mMusic_Volume;
        }
        else
        {
            StopBgm();
        }

        if (!AreEffectsAudible)
        {
            StopSFX();
        }
    }

    /// <summary>Starts looping music, unless it is already playing. Force overrides a volume of 0, but not the mute.</summary>
    public void PlayBgm(string? name, float volume = 1, bool force = false)
    {
        // The clip is looked up last, so a refused request loads nothing. Asking for the track
        // that is already playing leaves it running instead of starting it over.
        if (m_isMuteBGM || (mMusic_Volume <= 0 && !force) || bgmSource is null || (name == m_prevBgm && bgmSource.IsPlaying)
            || name is null || GetClip(SoundType.bgm, name) is not { } clip)
        {
            return;
        }

        bgmSource.Clip = clip;
        // A forced start at a setting of 0 gives 0 here and runs silently; raising Music_Volume
        // later makes it heard through ApplyVolum.
        bgmSource.Volume = mMusic_Volume * volume;
        bgmSource.Loop = true;
        bgmSource.Pitch = 1;
        bgmSource.Play();
        m_prevBgm = name;
    }

    public void PlayBgm(bgmSoundName bgm, float volume = 1, bool force = false) =>
        PlayBgm(bgm == bgmSoundName.none ? "" : bgm.ToString(), volume, force);

    /// <summary>Plays the channel's current music again if it has stopped.</summary>
    public void PlayBgm(float volume)
    {
        // Relies on the channel keeping its clip after a stop. Unlike the overload that takes a
        // name, this one also sets the volume of music that is still playing.
        if (!IsMusicAudible || bgmSource?.Clip is null)
        {
            return;
        }

        bgmSource.Volume = mMusic_Volume * volume;
        bgmSource.Loop = true;
        if (!bgmSource.IsPlaying)
        {
            bgmSource.Play();
        }
    }

    public void StopBgm() => bgmSource?.Stop();

    public void SoundClear() => m_sounds.Clear();

    public void setParent(Transform? parent)
    {
        Transform.SetParent(parent);
        Transform.LocalPosition = Vector2.Zero;
    }

    public void setParent(Camera camera) => setParent(camera.Transform);

    protected override void OnCreate()
    {
        Scenes.Keep(SceneObject);
        init();
    }

    protected override void OnDestroy()
    {
        // Only the registered manager clears the field, so destroying another one leaves the
        // current one reachable.
        if (s_instance == this)
        {
            s_instance = null;
        }
    }

    private void SetAndApply<T>(ref T setting, T value)
    {
        // Stored first, because ApplyVolum reads the fields and not the argument.
        setting = value;
        ApplyVolum();
    }

    private AudioClip? GetClip(SoundType type, string name)
    {
        if (!m_sounds.TryGetValue((type, name), out var clip) && (clip = Audio.Load($"{type}/{name}")) is not null)
        {
            m_sounds[(type, name)] = clip;
        }

        return clip;
    }
}
