/*
 * Checks the text of the countdown labels and the moments at which the slot clock calls its owner.
 * The table tests build a label, attach a countdown, hand it an end time through Offer and read
 * the text at once. The slot clock needs no end time, so its test starts the game two seconds
 * before a boundary and lets time run.
 */
using static Velkaro.RemainEndTimeUI;

namespace Orvalis.Tests.Shop;

public class CountdownTests
{
    /// <summary>
    /// The cases fix the rounding: 45 seconds count as a whole minute, while 1h 59m is cut to 1h.
    /// RemainTime writes the two largest units, the simple form only the largest, and the full form
    /// leaves out the zero hours in "1d 5m".
    /// </summary>
    [Fact]
    public void EachFormWritesTheTimeLeft() => Play.OnEmptyStage(_ =>
    {
        (PrintTypes Form, TimeSpan Left, string Text)[] cases =
        [
            (PrintTypes.None, new(0, 0, 45), "Ends in 1m"),
            (PrintTypes.None, new(1, 59, 0), "Ends in 1h"),
            (PrintTypes.None, new(2, 3, 0, 0), "Ends in 2d"),
            (PrintTypes.RemainTime, new(2, 3, 4, 0), "Shop 2d 3h"),
            (PrintTypes.RemainTime_Simple, new(2, 3, 4, 0), "Shop 2d"),
            (PrintTypes.RemainTime_Full, new(1, 0, 5, 0), "1d 5m"),
        ];
        foreach (var (form, left, text) in cases)
        {
            var label = Ui.Label().SceneObject.Place().Require<Label>();
            // The prefix is a text key that shows as "Shop"; the None form ignores it and writes
            // its own "Ends in".
            label.SceneObject.Add(new RemainEndTimeUI(label) { printType = form, prefixText = "Shop_Title" }).SetData(new Offer(Timef.time + left));

            Assert.Equal(text, label.Text);
        }
    });

    /// <summary>The lobby's offer and the shop's count down in the same words, whatever the language.</summary>
    [Fact]
    public void EveryCountdownWritesItsUnitsAlike() => Play.OnEmptyStage(_ =>
    {
        (string Language, Func<Label, CountdownLabel> Make, TimeSpan Left, string Text)[] cases =
        [
            (LanguageNames.Spanish, label => new LobbyRemainEndTimeUI(label), new(23, 56, 30), "<#F7FF00>[23 h 56 min]"),
            (LanguageNames.Spanish, label => new RemainEndTimeUI(label) { printType = PrintTypes.RemainTime }, new(2, 9, 0, 0), "2 d 9 h"),
            (LanguageNames.Spanish, label => new RemainEndTimeUI(label), new(0, 0, 45), "Termina en 1 min"),
            (LanguageNames.Spanish, label => new RemainEndTimeUI(label) { printType = PrintTypes.RemainTime_Full }, new(1, 0, 5, 0), "1 d 5 min"),
            (LanguageNames.ChineseSimplified, label => new LobbyRemainEndTimeUI(label), new(0, 5, 3), "<#EC1111>[5分钟 3秒]"),
            (LanguageNames.ChineseSimplified, label => new RemainEndTimeUI(label) { printType = PrintTypes.RemainTime }, new(0, 5, 3), "5分钟 3秒"),
        ];
        foreach (var (language, make, left, text) in cases)
        {
            // The language is chosen before the countdown is made, so its first text is already in
            // that language.
            Localization.Language = language;
            var label = Ui.Label().SceneObject.Place().Require<Label>();
            label.SceneObject.Add(make(label)).SetData(new Offer(Timef.time + left));

            Assert.Equal(text, label.Text);
        }
    });

    /// <summary>
    /// At 07:59:58.5 a second and a half is left until 08:00, shown as 0:00:01 with the fraction
    /// cut off. Two seconds later the clock is half a second into the next eight hours, so it shows
    /// 7:59:59 and has called its owner a second time.
    /// </summary>
    [Fact]
    public void TheSlotClockCallsItsOwnerAtFirstAndAtEachBoundary() => Play.OnEmptyStage(game =>
    {
        var (label, calls) = (Ui.Label(), 0);
        label.SceneObject.With(new RemainTimeUI(label) { OnActRefresh = () => calls++ }).Place();

        game.Seconds(0.5f);
        Assert.Equal((1, "0:00:01"), (calls, label.Text));

        game.Seconds(2);
        Assert.Equal((2, "7:59:59"), (calls, label.Text));
    }, new() { StartTime = new(2027, 3, 10, 7, 59, 58, TimeSpan.Zero) });

    /// <summary>
    /// Carries nothing but an end time, which is what these countdowns read from their data.
    /// </summary>
    private sealed record Offer(DateTime EndTime) : IRemainEndUI;
}
