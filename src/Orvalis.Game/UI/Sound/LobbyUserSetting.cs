/*
 * Reads three saved flags into fields, then passes them to the sound manager and the push
 * subscription, on each enable.
 */
namespace Velkaro;

/// <summary>Applies the saved sound and push settings each time it is switched on.</summary>
public sealed class LobbyUserSetting : Behaviour
{
    private int _musicOff;
    private int _effectsOff;
    private int _pushOff;

    public void InitSetting()
    {
        _musicOff = Prefs.GetInt(SoundManager.MusicMutedKey);
        _effectsOff = Prefs.GetInt(SoundManager.EffectsMutedKey);
        _pushOff = Prefs.GetInt(PushNoticeSetting.Key);
    }

    /// <summary>
    /// Call InitSetting first: until then the fields are 0, which would unmute both channels and
    /// subscribe to notices.
    /// </summary>
    public void PlayerSetting()
    {
        SoundManager.instance.isMuteBGM = _musicOff != 0;
        SoundManager.instance.isMuteSFX = _effectsOff != 0;
        PushNoticeSetting.Apply(_pushOff != 0);
    }

    protected override void OnEnable()
    {
        InitSetting();
        PlayerSetting();
    }
}
