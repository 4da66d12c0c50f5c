/*
 * Requests the named music once, on start; an empty name makes no request at all.
 */
namespace Velkaro;

/// <summary>Starts its scene's music.</summary>
public sealed class PlaySoundBGM : Behaviour
{
    public string bgmName { get; init; } = "";

    protected override void OnStart()
    {
        if (bgmName.Length > 0)
        {
            SoundManager.instance.PlayBgm(bgmName);
        }
    }
}
