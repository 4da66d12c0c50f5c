/*
 * Turns the engine's numbered voices into sound effect instances. Play loads a clip's effect
 * through a cache shared by the voices, makes an instance of it and files that under the voice
 * number, where SetVolume, Stop and SetPaused find it. An instance that ends by itself stays filed
 * until its number is stopped or played again. Dispose stops the voices before it frees the cached
 * effects they came from.
 */
using Microsoft.Xna.Framework.Audio;

namespace Orvalis.Desktop;

/// <summary>Plays the engine's voices on the machine's sound device.</summary>
internal sealed class SoundOutput : IAudioOutput, IDisposable
{
    // A clip at least this long is music: megabytes that are not worth keeping once it stops.
    private const float MusicSeconds = 15;

    /// <summary>
    /// A null value marks a clip whose samples could not be read.
    /// </summary>
    private readonly Dictionary<AudioClip, SoundEffect?> _sounds = [];
    private readonly Dictionary<int, (AudioClip Clip, SoundEffectInstance Instance)> _voices = [];
    private bool _paused;

    /// <summary>The sound device, or null when the machine has none.</summary>
    public static SoundOutput? Open()
    {
        try
        {
            // Opens the device now, so that a missing one is caught here and not at the first
            // clip.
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
        // Frees the number first; otherwise the old instance would play on with nothing left to
        // stop it.
        Stop(voice);
        if (Load(clip)?.CreateInstance() is not { } instance)
        {
            return;
        }

        _voices[voice] = (clip, instance);
        instance.Volume = volume;
        // The engine gives a frequency ratio, the instance wants octaves from -1 to 1: 1 becomes
        // 0, 2 becomes 1, 0.5 becomes -1, and 4 is held at 1.
        instance.Pitch = Math.Clamp(MathF.Log2(pitch), -1, 1);
        instance.IsLooped = loop;
        if (!_paused)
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
        if (_voices.TryGetValue(voice, out var playing))
        {
            playing.Instance.Volume = volume;
        }
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var playing))
        {
            return;
        }

        playing.Instance.Stop();
        playing.Instance.Dispose();
        // This voice is already removed, so the check sees only the others; music that another
        // voice still plays keeps its effect.
        if (playing.Clip.Length >= MusicSeconds && _voices.Values.All(other => other.Clip != playing.Clip)
            && _sounds.Remove(playing.Clip, out var music))
        {
            music?.Dispose();
        }
    }

    public void SetPaused(bool paused)
    {
        _paused = paused;
        foreach (var (_, instance) in _voices.Values)
        {
            if (paused)
            {
                instance.Pause();
            }
            else if (instance.State == SoundState.Paused)
            {
                // Play leaves a loop asked for during a pause in the Paused state, so it starts
                // here. A short effect from that time was never started and stays silent.
                instance.Resume();
            }
        }
    }

    public void Dispose()
    {
        _voices.Keys.ToList().ForEach(Stop);
        foreach (var sound in _sounds.Values)
        {
            sound?.Dispose();
        }

        _sounds.Clear();
    }

    private SoundEffect? Load(AudioClip clip)
    {
        if (!_sounds.TryGetValue(clip, out var sound))
        {
            try
            {
                sound = new SoundEffect(clip.ReadSamples(), AudioClip.SampleRate, AudioChannels.Stereo);
            }
            catch (AssetException error)
            {
                Log.Error(error.Message);
            }

            // Stored even after a failure, so a broken clip is read and logged once.
            _sounds[clip] = sound;
        }

        return sound;
    }
}
