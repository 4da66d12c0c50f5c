/*
 * Plays effects through a limited pool of reusable voices. A request finds its clip, checks the
 * delay since that clip last began, then gets a voice from VoiceFor, which turns to TakeVoice
 * while the clip holds fewer than five. A voice sits either in the idle queue or in the list of
 * one clip, and the callback from Releaser moves it back to the queue. Keep that split intact, or
 * one voice could serve two clips at once.
 */
namespace Velkaro;

// Effects: a budget of voices, shared out so that no clip can drown the others.
public sealed partial class SoundManager
{
    private const int VoicesPerClip = 5;
    private const float EffectVolume = 0.6f;

    // Quick taps must each be heard, whatever delay the caller asks for.
    private readonly Dictionary<string, float> m_sameSoundDelayByName = new() { [BTN_CLICK] = 0, ["touch_2"] = 0 };
    private readonly Dictionary<effectSoundName, float> m_sameSoundDelayByEnum = new() { [effectSoundName.btn_main] = 0 };
    /// <summary>
    /// Holds idle voices only; busy ones are in the lists of m_activeSoundInfo.
    /// </summary>
    private readonly Queue<SoundObject> m_soundObjectPool = [];
    /// <summary>
    /// Insertion order matters: TakeVoice steals from the earliest added clip that has a busy
    /// voice.
    /// </summary>
    private readonly OrderedDictionary<AudioClip, ActiveSoundInfo> m_activeSoundInfo = [];
    /// <summary>
    /// Counts idle and busy voices together, so releasing or stealing one leaves it unchanged.
    /// </summary>
    private int m_currentPoolSize;

    /// <summary>The parent of the voices made at run time.</summary>
    public SceneObject? soundSourcePool { get; init; }

    public int maxPoolSize { get; init; } = 20;

    public bool m_forceReuseWhenPoolEmpty { get; init; } = true;

    /// <summary>Plays an effect, unless the same clip began less than <paramref name="sameSoundDelay"/> real seconds ago.</summary>
    public SoundObject? PlaySound(string? name, bool isLoop = false, float sameSoundDelay = 0.1f) =>
        PlaySound_Forced(name, EffectVolume, isLoop, sameSoundDelay);

    public SoundObject? PlaySound(effectSoundName sound, bool isLoop = false, float sameSoundDelay = 0.1f) =>
        PlaySound_Forced(sound, EffectVolume, isLoop, sameSoundDelay);

    /// <summary>
    /// The delay set for the enum value replaces the caller's, and one set for its name can replace
    /// that in turn.
    /// </summary>
    public SoundObject? PlaySound_Forced(effectSoundName sound, float volume, bool isLoop = false, float sameSoundDelay = 0.1f) =>
        sound == effectSoundName.none
            ? null
            : PlaySound_Forced(sound.ToString(), volume, isLoop, m_sameSoundDelayByEnum.GetValueOrDefault(sound, sameSoundDelay));

    /// <summary>Plays an effect at the given share of the effects volume.</summary>
    public SoundObject? PlaySound_Forced(string? name, float volume, bool isLoop = false, float sameSoundDelay = 0.1f)
    {
        if (!AreEffectsAudible || name is null || GetClip(SoundType.effect, name) is not { } clip)
        {
            return null;
        }

        // A clip's first request skips the delay test. After that, with a delay of 0.1 and a start
        // at 10.00, a request at 10.05 is dropped and one at 10.10 is let through.
        if (!m_activeSoundInfo.TryGetValue(clip, out var info))
        {
            m_activeSoundInfo[clip] = info = new ActiveSoundInfo();
        }
        else if (Time.UnscaledNow < info.lastPlayTime + m_sameSoundDelayByName.GetValueOrDefault(name, sameSoundDelay))
        {
            return null;
        }

        if (VoiceFor(info) is not { } voice)
        {
            return null;
        }

        // Noted only once a voice is found, so a dropped effect does not hold back the next
        // request.
        info.lastPlayTime = Time.UnscaledNow;
        // The two volumes multiply: a setting of 0.5 and a share of 0.6 play at 0.3.
        voice.PlaySound(clip, Releaser(info, voice), mSFX_Volume * volume, isLoop);
        return voice;
    }

    /// <summary>Stops the voice that the effect started last.</summary>
    public void StopSound(string name)
    {
        if (GetClip(SoundType.effect, name) is { } clip && m_activeSoundInfo.TryGetValue(clip, out var info))
        {
            // Voices that have left the list can put index past its end; the lookup then gives
            // null and nothing stops.
            info.activeSoundObjList.ElementAtOrDefault(info.index)?.StopSound();
        }
    }

    public void StopSFX() => StopVoices(_ => true);

    private void StopVoices(Func<SoundObject, bool> which)
    {
        // Copied, because a voice leaves its list as it stops.
        foreach (var voice in m_activeSoundInfo.Values.SelectMany(info => info.activeSoundObjList).Where(which).ToList())
        {
            voice.StopSound();
        }
    }

    private void AdoptVoices()
    {
        // Voices already under this object count towards maxPoolSize, so fewer are built later.
        foreach (var voice in SceneObject.Tree().Select(child => child.Get<SoundObject>()).OfType<SoundObject>())
        {
            m_soundObjectPool.Enqueue(voice);
            m_currentPoolSize++;
        }
    }

    private Action Releaser(ActiveSoundInfo info, SoundObject voice) => () =>
    {
        info.activeSoundObjList.Remove(voice);
        m_soundObjectPool.Enqueue(voice);
    };

    private SoundObject? VoiceFor(ActiveSoundInfo info)
    {
        var voices = info.activeSoundObjList;
        if (voices.Count >= VoicesPerClip)
        {
            // At the limit the clip reuses its own voices in turn: after index 4 comes (4 + 1) % 5
            // = 0. The voice stays in the list, so nothing is taken from the pool.
            info.index = (info.index + 1) % VoicesPerClip;
            return voices[info.index];
        }

        if (TakeVoice() is not { } voice)
        {
            Log.Warning($"[SoundManager] Pool empty (maxPoolSize={maxPoolSize}). SFX dropped.");
            return null;
        }

        // Read after TakeVoice, which may have stolen from this very list: three voices become
        // two, so the new one gets index 2.
        info.index = voices.Count;
        voices.Add(voice);
        return voice;
    }

    /// <summary>
    /// Tries an idle voice, then a new one while under maxPoolSize, then a stolen one; null means
    /// that the effect is dropped.
    /// </summary>
    private SoundObject? TakeVoice()
    {
        if (m_soundObjectPool.TryDequeue(out var idle))
        {
            return idle;
        }

        if (m_currentPoolSize < maxPoolSize)
        {
            m_currentPoolSize++;
            return SoundTemplates.BuildVoice().Place((soundSourcePool ?? SceneObject).Transform).Require<SoundObject>();
        }

        var busy = m_activeSoundInfo.Values.Select(info => info.activeSoundObjList).FirstOrDefault(voices => voices.Count > 0);
        if (!m_forceReuseWhenPoolEmpty || busy is not [var stolen, ..])
        {
            return null;
        }

        // The callback is skipped because it would queue the voice as idle while it is about to
        // play again. Its list entry is therefore removed by hand.
        stolen.StopSound(skipCallback: true);
        busy.RemoveAt(0);
        return stolen;
    }

    /// <summary>The voices that one clip holds.</summary>
    private sealed class ActiveSoundInfo
    {
        public readonly List<SoundObject> activeSoundObjList = [];
        /// <summary>
        /// Position in the list of the voice handed out last, from which the next reuse counts on.
        /// </summary>
        public int index;
        public double lastPlayTime;
    }
}
