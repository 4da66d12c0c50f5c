/*
 * Shows one setting as a pair of on and off objects and writes it back when clicked. Enabling it
 * reads the setting picked by btnType into isActive; a click flips isActive, redraws, then stores
 * and applies the new value. The flag means "off" throughout, so true mutes a channel or ends the
 * push subscription.
 */
namespace Velkaro;

/// <summary>A switch of the settings popup: music, effects or push notices.</summary>
public sealed class SettingPopupToggleButton : Behaviour
{
    /// <summary>The setting that a switch stands for.</summary>
    public enum ButtonType { BGM_btn, SOUND_btn, PUSH_btn }

    public ButtonType btnType { get; init; }

    public SceneObject? onEffectObj { get; set; }

    public SceneObject? offEffectObj { get; set; }

    /// <summary>True while the setting is off.</summary>
    public bool isActive { get; private set; }

    public void InitSetting()
    {
        // Loading comes before the mute flags are read below, so that the switch starts from the
        // loaded values.
        if (SoundManager.HasInstance)
        {
            SoundManager.instance.LoadData();
        }

        bool? off = btnType switch
        {
            ButtonType.BGM_btn => SoundManager.instance.isMuteBGM,
            ButtonType.SOUND_btn => SoundManager.instance.isMuteSFX,
            ButtonType.PUSH_btn => Prefs.GetInt(PushNoticeSetting.Key) == 1,
            _ => null,
        };
        // A btnType outside the three cases gives null, which leaves the flag and both objects
        // untouched.
        if (off is not null)
        {
            isActive = off.Value;
            ApplyVisual(isActive);
        }
    }

    public void onClick()
    {
        SoundController.Instance.UI_MainBTN();
        isActive = !isActive;
        ApplyVisual(isActive);
        ApplySetting(isActive);
    }

    public void ApplyVisual(bool off)
    {
        onEffectObj?.Active = !off;
        offEffectObj?.Active = off;
    }

    public void ApplySetting(bool off)
    {
        switch (btnType)
        {
            case ButtonType.BGM_btn:
                SoundManager.instance.isMuteBGM = off;
                SoundManager.instance.SaveData();
                break;
            case ButtonType.SOUND_btn:
                SoundManager.instance.isMuteSFX = off;
                SoundManager.instance.SaveData();
                break;
            case ButtonType.PUSH_btn:
                // Stores 1 for refused, the value that InitSetting compares with, and saves it
                // before the subscription changes.
                Prefs.SetInt(PushNoticeSetting.Key, off ? 1 : 0);
                Prefs.Save();
                PushNoticeSetting.Apply(off);
                break;
        }
    }

    protected override void OnEnable() => InitSetting();
}
