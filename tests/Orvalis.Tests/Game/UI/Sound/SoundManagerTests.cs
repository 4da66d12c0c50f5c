/*
 * Drives the shared SoundManager through its own calls, SoundController and the settings toggle,
 * and checks what is heard. Each test gets an empty stage from Play.OnEmptyStage and moves time on
 * with game.Seconds or game.Frames, so a delay or a clip's end is reached by stepping rather than
 * by waiting. The voice tests compare the SoundObject instances that PlaySound returns, which
 * shows when a voice is reused. Settings tests write or toggle saved values and then restart the
 * game or enter the lobby to see them applied.
 */
using Orvalis.Sandbox;
using Velkaro.Data;
using Velkaro.QX;

namespace Orvalis.Tests.UI;

public sealed class SoundManagerTests
{
    private static SoundManager Sounds => SoundManager.instance;

    [Fact]
    public void ARepeatIsDroppedForItsDelayInRealTimeButAClickNever() => Play.OnEmptyStage(game =>
    {
        // Scaled time stands still at zero, so the delay below can run out only if it is measured
        // in real time.
        Time.Scale = 0;
        Assert.NotNull(Sounds.PlaySound("btn_fail", false, 0.1f));
        game.Seconds(0.05f);
        Assert.Null(Sounds.PlaySound("btn_fail", false, 0.1f));
        // This makes 0.12 seconds since the first play but only 0.07 since the refused one, so a
        // refusal must not restart the 0.1 second delay.
        game.Seconds(0.07f);
        Assert.NotNull(Sounds.PlaySound("btn_fail", false, 0.1f));

        // Each name comes twice at the same moment with a delay of 5, so these clips must be
        // exempt from the delay.
        Assert.All(["btn_main", "btn_main", "touch_2", "touch_2"], name => Assert.NotNull(Sounds.PlaySound(name, false, 5)));
        Assert.Null(Sounds.PlaySound("no such clip"));
    });

    [Fact]
    public void EveryClickOfAFrameIsHeardAndOneClipSoundsOnFiveVoicesAtMost() => Play.OnEmptyStage(game =>
    {
        DesignTables.LoadBuiltIn();
        var clicks = 0;
        // This counts starts, including those that take over a busy voice; the last assertion
        // counts the voices still playing instead.
        Audio.Started += clip => clicks += clip.Path == "effect/btn_main" ? 1 : 0;

        SoundController.Instance.UI_MainBTN();
        SoundController.Instance.UI_MainBTN();
        Assert.Equal(2, clicks);

        game.Frames(1);
        PopupUI.ShowPopup(PopupType.CommonRewardPopup, new GachaResultPopupData([.. Enumerable.Range(1, 10).Select(amount => new ConsumeData(1, 1, amount))]));
        // Ten rewards in the popup add ten clicks to the two before: 2 + 10 = 12.
        Assert.Equal(12, clicks);
        Assert.Equal(5, Sounds.SceneObject.Tree().Select(o => o.Get<SoundObject>()).Count(voice => voice is { isPlaying: true, audioSource.Clip.Path: "effect/btn_main" }));
    });

    [Fact]
    public void AClipTakesTurnsOnFiveVoicesAndTheTwentyFirstIsStolen() => Play.OnEmptyStage(_ =>
    {
        var first = Start("hit_1", 5);
        // The sixth start finds five voices on this clip already and restarts the first of them.
        Assert.Equal([.. first, first[0]], Start("hit_1", 6));

        // Four clips on five voices each fill the pool with 20 different voices.
        Assert.Equal(20, first.Concat(Start("hit_2", 5)).Concat(Start("hit_3", 5)).Concat(Start("get_exp", 5)).Distinct().Count());
        // first[0] was restarted after first[1], yet it is taken first, so stealing does not go by
        // the latest start.
        Assert.Equal(first[..2], Start("upgrade", 2));
        Assert.Equal("effect/upgrade", first[0].audioSource!.Clip!.Path);
    });

    [Fact]
    public void AVoiceReturnsToThePoolOnceWhetherItEndsOrIsStopped() => Play.OnEmptyStage(game =>
    {
        var shots = Start("hit_1", 2);
        var loops = Start("hit_2", 3, loop: true);
        // One second outlasts the single shots, which leaves just the loops playing.
        game.Seconds(1);
        Assert.Equal(loops, shots.Concat(loops).Where(voice => voice.isPlaying));

        Sounds.StopAllLoopSound();
        // The loops are already stopped here, so this second stop must not put them into the pool
        // again. A voice pooled twice could be handed out twice by the starts below.
        Sounds.StopSFX();

        Assert.DoesNotContain(loops, voice => voice.isPlaying);
        // Sorting by Id makes the check independent of the order in which the pool hands its
        // voices out.
        Assert.Equal([.. shots, .. loops], Start("hit_3", 5).OrderBy(voice => voice.SceneObject.Id));
        Assert.Empty(Start("get_exp", 5).Intersect([.. shots, .. loops]));
    });

    [Fact]
    public void MusicRestartsOnlyAfterItWasStopped() => Play.OnEmptyStage(game =>
    {
        SoundController.Instance.BGMPlay_On("");
        game.Seconds(1);
        Sounds.PlayBgm("bgm_1");
        // Asking for the clip that is already playing leaves it at about one second instead of
        // starting it over.
        Assert.Equal(1, Sounds.bgmSource!.Position, tolerance: 0.02);

        Sounds.isMuteBGM = true;
        Sounds.PlayBgm("bgm_1", 1, force: true);
        // Lifting the mute does not resume the music by itself; the next PlayBgm does, from
        // position 0.
        Sounds.isMuteBGM = false;
        Assert.False(Sounds.bgmSource.IsPlaying);

        Sounds.PlayBgm("bgm_1");
        Assert.Equal((true, 0f), (Sounds.bgmSource.IsPlaying, Sounds.bgmSource.Position));
    });

    [Fact]
    public void AFadeStepsEvenlyAndEndsExactly() => Play.OnEmptyStage(_ =>
    {
        List<float> volumes = [];
        // The add runs after each call, so the list holds the volume after every step. The limit
        // of 10 ends the loop if fading never turns false.
        for (var fading = true; fading && volumes.Count < 10; volumes.Add(Sounds.bgmSource!.Volume))
        {
            SoundController.Instance.BGMFade(1, 0, 2, 0.5f, ref fading);
        }

        // Each call moves the volume by 0.5 / 2 of the way from 1 to 0, which is 0.25, so four
        // calls finish the fade.
        Assert.Equal([0.75f, 0.5f, 0.25f, 0], volumes);
    });

    [Fact]
    public void SwitchingEffectsOffSilencesThemAtOnceAndInTheNextRun() => Play.OnEmptyStage(game =>
    {
        var voice = Sounds.PlaySound("warning_boss")!;

        EffectsToggle().onClick();

        Assert.False(voice.isPlaying);
        // The toggle is built anew after the restart, so its state can come only from what was
        // saved. Music must stay unaffected.
        game.Restart(_ =>
        {
            Assert.True(EffectsToggle().offEffectObj!.Active);
            Assert.Null(Sounds.PlaySound("btn_main"));
            Assert.False(Sounds.isMuteBGM);
        });
    });

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheLobbyAppliesTheSavedSettingsOnceAndInOnePlace(int off, bool subscribed) => Play.OnEmptyStage(game =>
    {
        // In all three settings 1 means off. They are written before Init and EnterLobby so that
        // both find them in place.
        Prefs.SetInt(SoundManager.MusicMutedKey, off);
        Prefs.SetInt(SoundManager.EffectsMutedKey, off);
        Prefs.SetInt(PushNoticeSetting.Key, off);
        PushMessageManager.Instance.Init();
        game.WaitUntil(() => PushMessageManager.Instance.initComplete);
        game.EnterLobby();

        game.Find<LobbyUserSetting>();
        // A missing music source counts as silent, hence the comparison with true.
        Assert.Equal((off == 1, off == 1, !subscribed), (Sounds.isMuteBGM, Sounds.isMuteSFX, Sounds.bgmSource?.IsPlaying != true));
        Assert.Equal(subscribed, ((SandboxPush)PhoneServices.Push).Topics.Contains(PushNoticeSetting.Topic));
    });

    private static SettingPopupToggleButton EffectsToggle()
    {
        var toggle = new SettingPopupToggleButton { btnType = SettingPopupToggleButton.ButtonType.SOUND_btn, offEffectObj = new("Off") };
        new SceneObject("Toggle", toggle).WithChildren(toggle.offEffectObj).Place();
        return toggle;
    }

    /// <summary>
    /// A delay of 0 keeps repeats from being refused. The spread runs at once, so the array holds
    /// the voices in the order they started.
    /// </summary>
    private static SoundObject[] Start(string name, int times, bool loop = false) =>
        [.. Enumerable.Range(0, times).Select(_ => Sounds.PlaySound(name, loop, 0)!)];
}
