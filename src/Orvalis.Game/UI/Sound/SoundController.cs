/*
 * Maps game events to clip names and sends each through one private method to the sound manager.
 * Most calls accept a delay of 0.1 seconds, within which a repeat of the same clip is dropped; a
 * few pass 0 so that rapid repeats all ask for a voice. Some methods choose the clip from their
 * argument.
 */
namespace Velkaro;

/// <summary>The game's common sounds by what they mean, so that screens need not name clips.</summary>
public sealed partial class SoundController : QX_Singleton<SoundController>
{
    /// <summary>Every press and every filled reward cell clicks; the clip's five voices keep a screenful of cells from blaring.</summary>
    public void UI_MainBTN() => Play("btn_main", sameSoundDelay: 0);

    public void UI_FailBTN() => Play("btn_fail", sameSoundDelay: 0);

    public void FailSound() => Play("btn_fail");

    public void EffectDoor() => Play("door_open");

    public void UpgradeSound() => Play("upgrade");

    public void GachaResultEffectSound() => Play("gacha_result_final");

    public void GachaResult() => Play("gacha_result");

    public void ShopOpen() => Play("arab_shop_popup");

    public void LobbyShopOpen() => Play("shop_popup");

    public void LobbySideShopOpen() => Play("shop_popup_character");

    public void LevelUp() => Play("ingame_lvup");

    public void PopupRelic() => Play("gacha_popup_relic");

    public void EquipSound() => Play("btn_equip");

    public void Cat_BoxDrop() => Play("cat_box_drop");

    public void Cat_BoxOpen() => Play("cat_box_open");

    public void Cat_Gacha() => Play("popup_catbox");

    public void Merchant_Buy() => Play("btn_buy");

    /// <summary>
    /// With a delay of 0, two pickups in the same frame can both sound.
    /// </summary>
    public void GetItem_SpdAndSuperMod() => Play("skill_x2", sameSoundDelay: 0);

    public void ResultSound(bool isNewRecord) => Play(isNewRecord ? "result_new_record" : "result_basic");

    /// <summary>
    /// The boss test comes first, so a wave that is both boss and warning plays the boss clip. Null
    /// data matches neither pattern and falls to the last arm.
    /// </summary>
    public void AlarmSound_eventappear(WaveMonstersData? data) => Play(data switch
    {
        { IsBoss: true } => "warning_boss",
        { IsWarning: true } => "warning_zombie",
        _ => "gacha_result",
    });

    /// <summary>
    /// Popups not listed give a null clip, which PlaySound turns into silence.
    /// </summary>
    public void PopupSound(PopupType popupType) => Play(popupType switch
    {
        PopupType.NickNamePopup => "gacha_popup_relic",
        PopupType.CharacterPopup or PopupType.RankingPopup => "popup_cha",
        PopupType.TostMessagePopup => "btn_fail",
        PopupType.CommonRewardPopup => "buy_product",
        _ => null,
    });

    private static void Play(string? clip, float sameSoundDelay = 0.1f) => SoundManager.instance.PlaySound(clip, false, sameSoundDelay);
}
