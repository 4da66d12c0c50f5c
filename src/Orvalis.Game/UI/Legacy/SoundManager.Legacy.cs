namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class SoundManager
{
    public void StopAllLoopSound() => StopVoices(voice => voice.audioSource is { Loop: true });

    public string GetPreBgmName() => m_prevBgm;

    public void LoadSound() => SoundClear();
}
