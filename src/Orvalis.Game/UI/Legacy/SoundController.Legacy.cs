namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class SoundController
{
    private const string DefaultMusic = "bgm_1";

    /// <summary>The progress of the running music fade, or 0.</summary>
    private float initTime;

    public void MeteorExplosionSound() => Play("skill_meteo_2");

    public void AlarmSound_warningboss() => Play("warning_boss");

    public void PopupFrogEffect() => Play("gacha_start_relic");

    public void TouchSound() => Play("touch_2");

    public void GetItem_Cube() => Play("skill_x2");

    public void BGMPlay_On(string? music) => SoundManager.instance.PlayBgm(string.IsNullOrEmpty(music) ? DefaultMusic : music);

    public void BGMPlay_Off() => SoundManager.instance.StopBgm();

    /// <summary>One frame's step of a linear music fade; <paramref name="fade"/> turns false when it is complete.</summary>
    public void BGMFade(float startvolum, float endvolum, float duration, float delta, ref bool fade)
    {
        if (!fade || SoundManager.instance.bgmSource is not { } music)
        {
            return;
        }

        if (music.Volume != endvolum)
        {
            initTime += duration > 0 ? delta / duration : 1;
            music.Volume = initTime >= 1 ? endvolum : float.Lerp(startvolum, endvolum, initTime);
        }

        if (initTime >= 1 || (startvolum < endvolum ? music.Volume >= endvolum : music.Volume <= endvolum))
        {
            fade = false;
            initTime = 0;
        }
    }
}
