/*
 * Tests single widgets, built by Kit and Ui or put together from scene objects, without entering
 * the lobby. A test places its widget, feeds it data, then taps or lets time pass and reads back
 * the text, visibility or position. Play.OnEmptyStage supplies the driver for that, while the
 * digit layout test uses Isolated.Run and redraws by hand. The preference cache is tested here
 * too, by calls alone.
 */
namespace Orvalis.Tests.UI;

public class WidgetTests
{
    [Fact]
    public void AListOfTenThousandHoldsOnlyItsVisibleRowsAndTheLastLoadWins() => Play.OnEmptyStage(game =>
    {
        // Rows of 100 in a view of 500 leave room for about five at a time, which the child count
        // at the end relies on.
        static SceneObject Row() => Ui.Layers().Height(100).SceneObject.With(new VKListViewHolderObj());
        var list = Kit.List(new(Row) { Column = 3, firstItem = () => Row().Named("Header") }).Height(500);
        var entries = Enumerable.Range(0, 10_000).Select(_ => new ListDataBase()).ToList();
        List<string> loads = [];
        Ui.Canvas("Stage", 0, list).SceneObject.Place();
        // Both loads are requested before a frame passes, so the second replaces the first, whose
        // callback must then not run.
        list.SetItems(entries[..5], callBack: () => loads.Add("first"));
        list.SetItems(entries, callBack: () => loads.Add("second"));
        game.Frames(2);
        Assert.Equal(["second"], loads);
        Assert.Equal("Header", list.VisibleHolders[0].Root.Name);

        // With three entries to a row, 10,000 entries make 3,334 rows. Row index 3333 is the last
        // and holds a single entry, 3333 * 3 = 9999, with two empty places beside it.
        list.SetItems(entries, scrollIndex: 3333);
        game.Frames(2);

        Assert.Equal([entries[^1], null, null], list.VisibleHolders[^1].GetData());
        Assert.False(game.IsShown("Header"));
        // Five rows fill the view; the range leaves a little slack for rows at its edges but fails
        // if holders grow with the data.
        Assert.InRange(list.Transform.Children.Count, 5, 8);
    });

    [Fact]
    public void CountersShortenLargeNumbersAndCountInScaledTime() => Play.OnEmptyStage(game =>
    {
        var number = Ui.Label().SceneObject.Place().Add(new ChangeNumberAnimate { mark = ["K", "M", "B"] });
        (long Value, string Text)[] cases =
        [
            (999, "999"), (10_001, "10,001"), (11_000, "11K"), (12_349, "12.34K"), (7_654_321, "7654K"),
            (45_678_900, "45.67M"), (1_234_567_890, "1234M"), (2_000_000_000_000, "2000B"),
        ];
        foreach (var (value, text) in cases)
        {
            number.SetText(value);
            Assert.Equal(text, number.label.Text);
        }

        // SetText shows its value at once, whereas SetValue counts up to it from there.
        number.SetText(0);
        number.SetValue(700);
        game.Seconds(0.35f);
        // The count is halfway, at 350 of 700 after 0.35 seconds. A whole second at scale zero
        // must add nothing to it.
        Time.Scale = 0;
        game.Seconds(1);
        Assert.Equal("350", number.label.Text);

        Time.Scale = 1;
        // 0.35 + 0.4 seconds exceeds the 0.7 that the count takes, so it has reached its end and
        // stopped.
        game.Seconds(0.4f);
        Assert.Equal(("700", false), (number.label.Text, number.IsPlaying));
    });

    [Fact]
    public void AHeartCounterShowsNoEmptyTimeBeforeTheHeartsAreKnown() => Play.OnEmptyStage(game =>
    {
        // No sign-in has happened, so there is no heart data from which a recharge time could be
        // shown.
        Ui.Canvas("Stage", 0, Kit.HeartCounter().SceneObject).SceneObject.Place();
        game.Frames(1);

        Assert.False(game.IsShown("HEART/Recharge"));
    });

    [Fact]
    public void TheStepperStaysWithinItsBounds() => Play.OnEmptyStage(game =>
    {
        var stepper = Kit.Stepper();
        Ui.Canvas("Stage", 0, stepper).SceneObject.Place();
        stepper.InitSetting(1, 2, null);

        // The buttons are tapped in sequence on one stepper. The count can fall to 0, below the 1
        // given to InitSetting, and the second Plus has no effect at the upper bound of 2.
        foreach (var (button, count) in new[] { ("Minus", 0), ("Plus", 1), ("Max", 2), ("Plus", 2), ("Minus", 1) })
        {
            game.Tap(button);
            Assert.Equal($"{count}", game.TextOf("Count"));
        }
    });

    [Fact]
    public void TheStepperWritesItsCountAsThePlayersLanguageDoes() => Play.OnEmptyStage(game =>
    {
        var stepper = Kit.Stepper();
        Ui.Canvas("Stage", 0, stepper).SceneObject.Place();
        stepper.InitSetting(0, 1500, null);
        game.Tap("Max");

        // Spanish groups thousands with a dot; the locale is set in the options passed to the
        // stage below.
        Assert.Equal("1.500", game.TextOf("Count"));
    }, new() { Locale = "es-ES" });

    [Fact]
    public void ACountdownRunsItsActionOnlyWhenItExpiresInView() => Play.OnEmptyStage(game =>
    {
        var (label, ended) = (Ui.Label(), 0);
        var countdown = label.SceneObject.Place().Add(new LobbyRemainEndTimeUI(label));
        // An offer that has already ended hides its label but does not run the action, because it
        // did not expire while on view.
        countdown.SetData(new Offer(Timef.time.AddSeconds(-5)), () => ended++);
        Assert.Equal((false, 0), (label.SceneObject.Active, ended));

        // The expired offer switched the label off, so it is switched on again before the next
        // one.
        label.SceneObject.Active = true;
        countdown.SetData(new Offer(Timef.time.AddMinutes(61)), () => ended++);
        Assert.Equal("<#F7FF00>[1h 1m]", label.Text);
        // This replaces the 61 minute offer. Five seconds run well past its end, so a count of 1
        // also shows that the action does not repeat.
        countdown.SetData(new Offer(Timef.time.AddSeconds(2)), () => ended++);
        game.Seconds(5);
        Assert.Equal((false, 1), (label.SceneObject.Active, ended));
    });

    [Fact]
    public void DigitLabelsSpaceNeighboursByTheirWidthsAndHideSpareQuads() => Isolated.Run(() =>
    {
        // Three quads for a number of two digits leave the last one spare, and it is hidden by a
        // scale of zero.
        var quads = Enumerable.Range(0, 3).Select(_ => new DigitQuad(Sprites.White, new(0.25f))).ToList();
        var label = new SceneObject("Number").WithChildren(quads.Select(quad => new SceneObject("Digit", quad))).Place().Add<UINumberLabel>();

        label.SetValue(11);
        // There is no driver here to run frames, so the label is redrawn directly.
        label.ReDraw();

        // The difference is positive: the first quad stands to the right, so digits are laid out
        // from the right.
        Assert.Equal(14, quads[0].Transform.LocalPosition.X - quads[1].Transform.LocalPosition.X);
        Assert.Equal(Vector2.Zero, quads[2].Transform.LocalScale);
    });

    [Fact]
    public void TheSharedSwitchHidesDigitLabelsWhoseValueStandsStill() => Play.OnEmptyStage(game =>
    {
        var digit = new SceneObject("Digit", new DigitQuad(Sprites.White, new(0.25f)));
        new SceneObject("Number").WithChildren(digit).Place().Add<UINumberUVLabel>().SetValue(7);

        // SetAlpha is static and the label's value stays 7, so the label has to notice the switch
        // without a new value. Ending on 1 leaves the shared switch on.
        foreach (var (alpha, shown) in new[] { (0.5f, false), (1, true) })
        {
            UINumberUVLabel.SetAlpha(alpha);
            game.Seconds(0.1f);
            Assert.Equal(shown, digit.Active);
        }
    });

    [Fact]
    public void ThePreferenceCacheKeepsTheLanguageAsTextAndSecretsOutOfThePreferences() => Play.OnEmptyStage(_ =>
    {
        LocalPrefsManager.SetLangType("kor");
        LocalPrefsManager.SetCookieInfo("secret");
        LocalPrefsManager.ToggleMusic();
        // The cookie was set above, yet no preference of that name may exist.
        Assert.Equal(("kor", false, false), (LocalPrefsManager.GetLang(), LocalPrefsManager.IsOnMusic(), Prefs.Has("Cookie")));

        LocalPrefsManager.RemoveData();
        Assert.Equal((true, false), (LocalPrefsManager.IsOnMusic(), LocalPrefsManager.isValidCookieInfo()));

        Localization.Language = LanguageNames.Spanish;
        // With the stored language removed, reading it must not overwrite the language now in use.
        LocalPrefsManager.GetLang();
        Assert.Equal(LanguageNames.Spanish, Localization.Language);
    });

    private sealed record Offer(DateTime EndTime) : IRemainEndUI;
}
