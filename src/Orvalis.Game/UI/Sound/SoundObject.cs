/*
 * Plays one clip at a time and runs an optional action when it ends or is stopped. PlaySound
 * starts a routine for a clip that does not loop, which waits for the voice to fall silent and
 * calls StopSound; a looping clip has no such routine and needs a call to StopSound.
 */
namespace Velkaro;

/// <summary>One effect voice of <see cref="SoundManager"/>, which reports when it has stopped.</summary>
public sealed class SoundObject : Behaviour
{
    private Action? m_endAction;
    private Routine? _watch;

    public AudioVoice? audioSource { get; init; }

    public bool isPlaying => audioSource is { IsPlaying: true };

    /// <returns>False when the voice has no audio source.</returns>
    public bool PlaySound(AudioClip? audioClip, Action? endAction, float volum, bool isLoop)
    {
        if (audioSource is null)
        {
            return false;
        }

        m_endAction = endAction;
        audioSource.Clip = audioClip;
        audioSource.Volume = volum;
        audioSource.Loop = isLoop;
        audioSource.Play();
        // The old routine would otherwise go on watching the same voice and end the new sound as
        // its own.
        _watch?.Stop();
        _watch = isLoop ? null : StartRoutine(StopWhenPlayed(audioSource));
        return true;
    }

    public bool PlaySound(string soundPath, Action? endAction, float volum, bool isLoop) =>
        PlaySound(Audio.Load(soundPath), endAction, volum, isLoop);

    public void StopSound(bool skipCallback = false)
    {
        audioSource?.Stop();
        _watch?.Stop();
        _watch = null;
        // Taken out of the field before it runs, so the action can start another sound here
        // without losing that sound's own action.
        var endAction = m_endAction;
        m_endAction = null;
        if (!skipCallback)
        {
            endAction?.Invoke();
        }
    }

    private IEnumerator<Wait?> StopWhenPlayed(AudioVoice voice)
    {
        while (voice.IsPlaying)
        {
            // Waits for what is left of the clip, 1.5 seconds at position 0.5 of 2, then checks
            // again in case the voice is still playing.
            yield return Wait.Seconds(voice.Clip!.Length - voice.Position);
        }

        _watch = null;
        StopSound();
    }
}
