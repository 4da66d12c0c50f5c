namespace Velkaro;

/// <summary>Applies the saved sound and push settings each time it is switched on.</summary>
public sealed class LobbyUserSetting : Behaviour
{
    private int musicOff;
    private int effectsOff;
    private int pushOff;

    public void InitSetting()
    {
        musicOff = Prefs.GetInt(SoundManager.MusicMutedKey);
        effectsOff = Prefs.GetInt(SoundManager.EffectsMutedKey);
        pushOff = Prefs.GetInt(PushNoticeSetting.Key);
    }

    public void PlayerSetting()
    {
        SoundManager.instance.isMuteBGM = musicOff != 0;
        SoundManager.instance.isMuteSFX = effectsOff != 0;
        PushNoticeSetting.Apply(pushOff != 0);
    }

    protected override void OnEnable()
    {
        InitSetting();
        PlayerSetting();
    }
}
