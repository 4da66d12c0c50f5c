using Microsoft.Xna.Framework.Audio;
using Velkaro.Engine;

namespace Orvalis.Desktop;

/// <summary>Plays the engine's voices on the machine's sound device.</summary>
internal sealed class SoundOutput : IAudioOutput, IDisposable
{
    // Headroom: the music and up to twenty effects are summed.
    private const float MasterVolume = 0.85f;

    // A clip at least this long is music: megabytes that are not worth keeping once it stops.
    private const float MusicSeconds = 15;

    private readonly Dictionary<AudioClip, SoundEffect?> sounds = [];
    private readonly Dictionary<int, (AudioClip Clip, SoundEffectInstance Instance)> voices = [];
    private bool paused;

    private SoundOutput() => SoundEffect.MasterVolume = MasterVolume;

    /// <summary>The sound device, or null when the machine has none.</summary>
    public static SoundOutput? Open()
    {
        try
        {
            SoundEffect.Initialize();
            return new SoundOutput();
        }
        catch (Exception error) when (error is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            Log.Info("There is no audio device; the game will be silent.");
            return null;
        }
    }

    public void Play(int voice, AudioClip clip, float volume, float pitch, bool loop)
    {
        Stop(voice);
        if (Load(clip)?.CreateInstance() is not { } instance)
        {
            return;
        }

        voices[voice] = (clip, instance);
        instance.Volume = volume;
        instance.Pitch = Math.Clamp(MathF.Log2(pitch), -1, 1);
        instance.IsLooped = loop;
        if (!paused)
        {
            instance.Play();
        }
        else if (loop)
        {
            // Music asked for in the background waits there; a short effect would only come too late.
            instance.Play();
            instance.Pause();
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var playing))
        {
            playing.Instance.Volume = volume;
        }
    }

    public void Stop(int voice)
    {
        if (!voices.Remove(voice, out var playing))
        {
            return;
        }

        playing.Instance.Stop();
        playing.Instance.Dispose();
        if (playing.Clip.Length >= MusicSeconds && voices.Values.All(other => other.Clip != playing.Clip)
            && sounds.Remove(playing.Clip, out var music))
        {
            music?.Dispose();
        }
    }

    public void SetPaused(bool paused)
    {
        this.paused = paused;
        foreach (var (_, instance) in voices.Values)
        {
            if (paused)
            {
                instance.Pause();
            }
            else if (instance.State == SoundState.Paused)
            {
                instance.Resume();
            }
        }
    }

    public void Dispose()
    {
        voices.Keys.ToList().ForEach(Stop);
        foreach (var sound in sounds.Values)
        {
            sound?.Dispose();
        }

        sounds.Clear();
    }

    private SoundEffect? Load(AudioClip clip)
    {
        if (!sounds.TryGetValue(clip, out var sound))
        {
            try
            {
                sound = new SoundEffect(clip.ReadSamples(), AudioClip.SampleRate, AudioChannels.Stereo);
            }
            catch (AssetException error)
            {
                Log.Error(error.Message);
            }

            sounds[clip] = sound;
        }

        return sound;
    }
}
