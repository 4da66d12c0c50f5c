namespace Velkaro.Engine;

/// <summary>The host's sound device. It only obeys: the engine itself keeps track of what plays and for how long.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip from its beginning, in place of whatever the voice was playing.</summary>
    void Play(int voice, AudioClip clip, float volume, float pitch, bool loop);

    /// <summary>Changes the volume of a voice, from 0 to 1.</summary>
    void SetVolume(int voice, float volume);

    /// <summary>Silences a voice.</summary>
    void Stop(int voice);

    /// <summary>Holds every voice where it is, or lets them go on.</summary>
    void SetPaused(bool paused);
}
