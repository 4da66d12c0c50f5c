using System.Globalization;

namespace Velkaro.Engine;

/// <summary>
/// How each language writes numbers and dates. Written out here rather than taken from the machine's locale data, so
/// that a screen reads the same on every device.
/// </summary>
internal static class LanguageCultures
{
    private static readonly Dictionary<string, CultureInfo> Cultures = new()
    {
        [LanguageNames.Korean] = Make("yyyy.MM.dd", group: ",", @decimal: "."),
        [LanguageNames.English] = Make("MM/dd/yyyy", group: ",", @decimal: "."),
        [LanguageNames.Japanese] = Make("yyyy/MM/dd", group: ",", @decimal: "."),
        [LanguageNames.ChineseSimplified] = Make("yyyy/MM/dd", group: ",", @decimal: "."),
        [LanguageNames.ChineseTaiwan] = Make("yyyy/MM/dd", group: ",", @decimal: "."),
        [LanguageNames.Spanish] = Make("dd/MM/yyyy", group: ".", @decimal: ","),
    };

    /// <summary>The conventions of a language; a language that a sheet added goes by the invariant ones.</summary>
    public static CultureInfo Of(string language) => Cultures.GetValueOrDefault(language) ?? CultureInfo.InvariantCulture;

    private static CultureInfo Make(string datePattern, string group, string @decimal)
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        var numbers = culture.NumberFormat;
        (numbers.NumberGroupSeparator, numbers.PercentGroupSeparator, numbers.CurrencyGroupSeparator) = (group, group, group);
        (numbers.NumberDecimalSeparator, numbers.PercentDecimalSeparator, numbers.CurrencyDecimalSeparator) = (@decimal, @decimal, @decimal);
        var dates = culture.DateTimeFormat;
        (dates.ShortDatePattern, dates.ShortTimePattern, dates.LongTimePattern) = (datePattern, "HH:mm", "HH:mm:ss");
        return CultureInfo.ReadOnly(culture);
    }
}
