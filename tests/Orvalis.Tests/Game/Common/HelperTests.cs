/*
 * Tests the small helpers the game leans on: number and date texts, parsing of list cells,
 * weighted draws, easing curves, sorting, text cutting, mail links and the synced clock. Pure
 * functions are called directly. Helpers that touch the language, the device, the log or the clock
 * run inside an empty stage or an isolated engine. The private types at the end stand in for a
 * device clock and a sortable item.
 */
using System.Reflection;
using Microsoft.Extensions.Time.Testing;
using Velkaro.Data;
using Velkaro.QX;

namespace Orvalis.Tests.Common;

public sealed class HelperTests
{
    /// <summary>
    /// Numbers up to 10,000 are written out. Above that the fraction is cut, not rounded: 15,500
    /// gives 15K and 25,600,000 gives 25.0M. The last two rows sit on either side of the step from
    /// M to G.
    /// </summary>
    [Theory]
    [InlineData(10_000, "10,000")]
    [InlineData(15_500, "15K")]
    [InlineData(25_600_000, "25.0M")]
    [InlineData(1_410_065_408, "1,410.0M")]
    [InlineData(1_410_065_409, "1.0G")]
    public void LargeNumbersAreAbbreviated(long number, string text) =>
        Assert.Equal(text, Util.NumberSymbol(number, numberSym: true));

    [Fact]
    public void ListCellsAreReadStrictlyOrLeniently()
    {
        var row = new JSONObject("""{"flawed": "1/x//4", "single": 5, "empty": "", "groups": "1/2||3"}""");

        // The strict reader throws on the x, while the lenient one below puts 0 for both the x and
        // the empty place.
        Assert.Throws<FormatException>(() => Util.GetStringtoIntArray(row.GetString("flawed"), '/'));
        Assert.Equal([1, 0, 0, 4], QXUtil.ParseIntList(row, "flawed")!);
        Assert.Equal([5], QXUtil.ParseIntList(row, "single")!);
        // An empty cell gives null for integers but a single zero for floats, so callers must
        // handle the two differently.
        Assert.Null(QXUtil.ParseIntList(row, "empty"));
        Assert.Equal([0f], QXUtil.ParseFloatList(row, "empty", '/')!);
        // A bar separates groups and a slash the numbers within one. An empty group becomes null
        // and keeps its place.
        Assert.Equal([[1, 2], null, [3]], QXUtil.ParseIntList2d(row, "groups")!);
        Assert.Equal([5_000_000_000, 0], QXUtil.TryParse<long>("5000000000/x"));
    }

    [Fact]
    public void DrawsStayInRangeAndFollowTheirWeights() => Play.OnEmptyStage(game =>
    {
        var row = new VKEntity(new JSONObject("""{"ID": 42}"""));
        // Weights 1, 0 and 3 out of 4 should give index 0 about 1000 times in 4000 draws. The
        // standard deviation is about 27, so the allowed 100 either way is rarely exceeded.
        var picks = Enumerable.Range(0, 4000).Select(_ => Util.GetRandomRateIndex([1, 0, 3], 4, row)).ToList();

        Assert.DoesNotContain(1, picks);
        Assert.InRange(picks.Count(pick => pick == 0), 900, 1100);
        // Both bounds can be drawn, unlike with Random.Next, whose upper bound is exclusive.
        Assert.Equal([-1, 0, 1], Enumerable.Range(0, 200).Select(_ => Util.Rand(-1, 1)).Distinct().Order());
        Assert.Equal(Enumerable.Range(0, 20), Util.Shuffle(Enumerable.Range(0, 20).ToArray()).Order());

        // With no weight at all there is nothing to draw from: the error names the row's ID, and
        // the last index comes back.
        game.Errors.Expect("Not Random 42");
        Assert.Equal(1, Util.GetRandomRateIndex([0, 0], 0, row));
    });

    [Fact]
    public void EasingCurvesRunFromZeroToOne()
    {
        // Reflection picks up new one-argument curves by itself. The cosIn curve is left out
        // because it falls from one to zero.
        var curves = typeof(Ease).GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(curve => curve.GetParameters().Length == 1 && curve.Name != nameof(Ease.cosIn));

        Assert.All(curves.Select(curve => curve.CreateDelegate<Func<float, float>>()), curve =>
        {
            Assert.Equal(0, curve(0), tolerance: 0.001);
            Assert.Equal(1, curve(1), tolerance: 0.001);
            // Curves that ease in and out change formula at the middle, and the two halves must
            // meet there.
            Assert.Equal(curve(0.49999f), curve(0.50001f), tolerance: 0.01);
        });
    }

    /// <summary>Each curve at a point before and after its middle, worked out from its formula.</summary>
    [Theory]
    [InlineData(nameof(Ease.linear), 0.30000f, 0.80000f)]
    [InlineData(nameof(Ease.shpocher), 0.46800f, 0.60800f)]
    [InlineData(nameof(Ease.cosIn), 0.89101f, 0.30902f)]
    [InlineData(nameof(Ease.cosOut), 0.45399f, 0.95106f)]
    [InlineData(nameof(Ease.quadIn), 0.09000f, 0.64000f)]
    [InlineData(nameof(Ease.quadOut), 0.51000f, 0.96000f)]
    [InlineData(nameof(Ease.quadInOut), 0.18000f, 0.92000f)]
    [InlineData(nameof(Ease.cubeIn), 0.02700f, 0.51200f)]
    [InlineData(nameof(Ease.cubeOut), 0.65700f, 0.99200f)]
    [InlineData(nameof(Ease.cubeInOut), 0.10800f, 0.96800f)]
    [InlineData(nameof(Ease.quartIn), 0.00810f, 0.40960f)]
    [InlineData(nameof(Ease.quartOut), 0.75990f, 0.99840f)]
    [InlineData(nameof(Ease.quartInOut), 0.06480f, 0.98720f)]
    [InlineData(nameof(Ease.quintIn), 0.00243f, 0.32768f)]
    [InlineData(nameof(Ease.quintOut), 0.83193f, 0.99968f)]
    [InlineData(nameof(Ease.quintInOut), 0.03888f, 0.99488f)]
    [InlineData(nameof(Ease.sineIn), 0.10899f, 0.69098f)]
    [InlineData(nameof(Ease.sineOut), 0.45399f, 0.95106f)]
    [InlineData(nameof(Ease.sineInOut), 0.20611f, 0.90451f)]
    [InlineData(nameof(Ease.bounceIn), 0.06937f, 0.69750f)]
    [InlineData(nameof(Ease.bounceOut), 0.68062f, 0.94000f)]
    [InlineData(nameof(Ease.bounceInOut), 0.04500f, 0.88625f)]
    [InlineData(nameof(Ease.circIn), 0.04606f, 0.40000f)]
    [InlineData(nameof(Ease.circOut), 0.71414f, 0.97980f)]
    [InlineData(nameof(Ease.circInOut), 0.10000f, 0.95826f)]
    [InlineData(nameof(Ease.expoIn), 0.00781f, 0.25000f)]
    [InlineData(nameof(Ease.expoOut), 0.87500f, 0.99609f)]
    [InlineData(nameof(Ease.expoInOut), 0.03125f, 0.99219f)]
    [InlineData(nameof(Ease.backIn), -0.08020f, 0.29420f)]
    [InlineData(nameof(Ease.backOut), 0.90713f, 1.04645f)]
    [InlineData(nameof(Ease.backInOut), -0.01451f, 1.04968f)]
    [InlineData(nameof(Ease.elasticIn), 0.01629f, -0.16896f)]
    [InlineData(nameof(Ease.elasticOut), 1.09359f, 1.02784f)]
    [InlineData(nameof(Ease.elasticInOut), -0.07301f, 1.02880f)]
    [InlineData(nameof(Ease.smoothstep), 0.21600f, 0.89600f)]
    public void EachCurveHasItsOwnShape(string name, float atThreeTenths, float atEightTenths)
    {
        // Looking up by name alone throws if a curve gains an overload.
        var curve = typeof(Ease).GetMethod(name)!.CreateDelegate<Func<float, float>>();

        // For example quadInOut gives 2 * 0.3 * 0.3 = 0.18 before the middle and 1 - 2 * 0.2 * 0.2
        // = 0.92 after it.
        Assert.Equal(atThreeTenths, curve(0.3f), tolerance: 0.0001);
        Assert.Equal(atEightTenths, curve(0.8f), tolerance: 0.0001);
    }

    /// <summary>
    /// Zero counts as unsorted just like -1, which is why 2 comes before 0 in the last row.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, -1, 1, 2 }, new[] { 1, 2, 3, -1 })]
    [InlineData(new[] { -1, 20, -1, 4, 7 }, new[] { 4, 7, 20, -1, -1 })]
    [InlineData(new[] { 2, 0, -1 }, new[] { 2, 0, -1 })]
    public void SortIndicesGoUpwardWithTheUnsortedLast(int[] indices, int[] ordered)
    {
        var sorted = SortIndexHelper.Sorted(indices.Select((index, place) => new Sortable(index, place)));

        Assert.Equal(ordered, sorted.Select(item => item.SortIndex));
        // Sorting relies on an item being equal to itself, and that must hold for unsorted ones
        // too.
        Assert.All(sorted, item => Assert.Equal(0, item.CompareTo(item)));
    }

    [Fact]
    public void TextsAreCutAtWholeCharacters()
    {
        Assert.Equal("abc...", Util.CutLongText("abcdef", 3));
        Assert.Equal("abcdef", Util.CutLongText("abcdef", 6));
        // The limit counts UTF-8 bytes and leaves out the dots. The emoji takes four bytes, so a
        // limit of 3 would split it and it is dropped whole.
        Assert.Equal("a...", Util.CutLongText("a🔥b", 3));
        // These syllables take three bytes each. The range starts inside the first, and only the
        // second lies in it completely.
        Assert.Equal("불", Util.SubStringB("등불빛", 1, 6));
        Assert.Equal("등불 Wick", Util.GetEnc64ToPlain(Util.GetPlainToEnc64("등불 Wick")));
    }

    [Fact]
    public void AMailLinkCannotGainFieldsFromItsText() => Play.OnEmptyStage(game =>
    {
        Util.SendMail("help@example.com", "a&bcc=x@example.com", "one\ntwo");

        // The ampersand and equals sign are escaped, so the subject cannot add a bcc field, and
        // the line break survives as %0A.
        Assert.EndsWith("?subject=a%26bcc%3Dx%40example.com&body=one%0Atwo", $"{Assert.Single(game.Device.OpenedLinks)}");
    });

    [Fact]
    public void AMailThatNothingOpensLeavesThePlayerTheBareAddress() => Play.OnEmptyStage(game =>
    {
        game.Device.OpensLinks = false;
        Util.SendMail("help@example.com", "Hi", "one\ntwo");

        // The clipboard gets the address alone, without the subject and text that the link would
        // carry.
        Assert.Equal("help@example.com", Device.Clipboard);
        game.Tap("CommonOKPopup/OK");
    });

    /// <summary>
    /// Smaller units are cut, not rounded: 106,200 seconds are 1 day, 5 hours and 30 minutes, shown
    /// as 1d 5h. Below a minute the short form says now.
    /// </summary>
    [Theory]
    [InlineData(106_200, "1d 5h", "1d")]
    [InlineData(86_399, "23h 59m", "23h")]
    [InlineData(61, "1m 1s", "1m")]
    [InlineData(59, "59s", "now")]
    public void CountdownsShowTheirLargestUnits(int seconds, string twoUnits, string oneUnit) => Play.OnEmptyStage(_ =>
    {
        // Short formats of its own keep the test independent of the game's texts.
        Localization.Import(
            "Key\tEnglish\nFORMAT_Day\t{0}d\nFORMAT_RemainHour\t{0}h\nFORMAT_Minute\t{0}m\nFORMAT_Second\t{0}s\nFORMAT_JustNow\tnow");

        Assert.Equal(twoUnits, TimeSpan.FromSeconds(seconds).RemainTimeText());
        Assert.Equal(oneUnit, TimeSpan.FromSeconds(seconds).RemainTimeText_Simple());
    });

    [Theory]
    [InlineData(LanguageNames.English, "01/28/2027", "01/28/2027 08:28", "1,050", "Ver 1.0.3", "Critical chance +2.5%")]
    [InlineData(LanguageNames.Korean, "2027.01.28", "2027.01.28 08:28", "1,050", "버전 1.0.3", "치명타 확률 +2.5%")]
    [InlineData(LanguageNames.Japanese, "2027/01/28", "2027/01/28 08:28", "1,050", "バージョン 1.0.3", "会心率 +2.5%")]
    [InlineData(LanguageNames.ChineseTaiwan, "2027/01/28", "2027/01/28 08:28", "1,050", "版本 1.0.3", "暴擊率 +2.5%")]
    [InlineData(LanguageNames.Spanish, "28/01/2027", "28/01/2027 08:28", "1.050", "Versión 1.0.3", "Prob. de crítico +2,5%")]
    public void DatesNumbersAndTheVersionFollowThePlayersLanguage(
        string language, string date, string dateTime, string number, string version, string stat) => Play.OnEmptyStage(_ =>
    {
        Localization.Language = language;
        // The 38 seconds must not show up in the text, nor round the minute up.
        var time = new DateTime(2027, 1, 28, 8, 28, 38, DateTimeKind.Utc);

        Assert.Equal((date, dateTime), (time.DateText(), time.DateTimeText()));
        // Spanish swaps the separators, so 1050 becomes 1.050 and 2.5 becomes 2,5.
        Assert.Equal((number, version, stat), (Util.NumberSymbol(1050), Util.VersionText("1.0.3"), Localization.Get("Effect_Critical", 2.5f)));
    });

    /// <summary>
    /// 26,227 seconds are 7 hours, 17 minutes and 7 seconds. Hours are not padded and may have two
    /// digits.
    /// </summary>
    [Theory]
    [InlineData(26_227, "7:17:07")]
    [InlineData(59, "0:00:59")]
    [InlineData(36_000, "10:00:00")]
    public void ClockCountdownsPadTheirMinutesAndSeconds(int seconds, string text) =>
        Assert.Equal(text, TimeSpan.FromSeconds(seconds).ClockText());

    [Fact]
    public void OnceSyncedTheClockIgnoresChangesOfTheDevicesTime() => Isolated.Run(() =>
    {
        var clock = new SettableClock();
        Runtime.Start(new() { Clock = clock });
        // Before a sync the time is simply the device's own.
        Assert.Equal(clock.GetUtcNow().ToUnixTimeMilliseconds(), Timef.timestamp);

        // Setting the timestamp is the sync. From here on only monotonic time may count, so
        // setting the date back an hour changes nothing and the 2.5 seconds are added in full.
        Timef.timestamp = 1_800_000_000_000;
        clock.Shift = TimeSpan.FromHours(-1);
        clock.Advance(TimeSpan.FromSeconds(2.5));

        Assert.Equal(1_800_000_002_500, Timef.timestamp);
        Assert.Equal(new DateTime(2027, 1, 15, 8, 0, 2, 500), Timef.time);
        Runtime.Stop();
    });

    [Fact]
    public void AKeyValueListKeepsItsOrderAndRefusesASecondKey()
    {
        // Setting an existing key replaces its value in place, so a stays first with the value 1.
        var list = new KeyValueList<string, int> { ["a"] = 0, ["b"] = 2, ["a"] = 1 };

        Assert.Throws<ArgumentException>(() => list.Insert(0, "b", 3));
        // Removing a missing key throws, unlike a Dictionary, which returns false.
        Assert.Throws<KeyNotFoundException>(() => list.Remove("c"));
        Assert.Equal("[a:1, b:2]", list.ToString());
    }

    /// <summary>A clock whose date can be set back while its monotonic time runs on.</summary>
    private sealed class SettableClock : TimeProvider
    {
        /// <summary>
        /// Moves only when Advance is called, so the elapsed time in a test is exact.
        /// </summary>
        private readonly FakeTimeProvider _monotonic = new();

        public TimeSpan Shift { get; set; }

        /// <summary>
        /// Elapsed time is worked out from timestamps and this frequency together, so both must
        /// come from the same provider.
        /// </summary>
        public override long TimestampFrequency => _monotonic.TimestampFrequency;

        public void Advance(TimeSpan span) => _monotonic.Advance(span);

        /// <summary>
        /// The shift touches the date alone; GetTimestamp never sees it.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => _monotonic.GetUtcNow() + Shift;

        public override long GetTimestamp() => _monotonic.GetTimestamp();
    }

    /// <summary>
    /// Place keeps two items with the same index apart, since records compare by value.
    /// </summary>
    private sealed record Sortable(int SortIndex, int Place) : ISortData
    {
        public int CompareTo(ISortData? other) => SortIndexHelper.Compare(this, other);
    }
}
