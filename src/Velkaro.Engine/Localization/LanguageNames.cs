namespace Velkaro.Engine;

/// <summary>The names that languages go by in a sheet's header.</summary>
public static class LanguageNames
{
    public const string Korean = "Korean";
    public const string English = "English";
    public const string Japanese = "Japanese";
    public const string ChineseSimplified = "Chinese (Simplified)";
    public const string ChineseTaiwan = "Chinese (Taiwan)";
    public const string Spanish = "Spanish";

    internal static readonly string[] All = [Korean, English, Japanese, ChineseSimplified, ChineseTaiwan, Spanish];

    /// <summary>The language of a locale such as "zh-TW" or "ko_KR.UTF-8", or "Unknown".</summary>
    public static string OfLocale(string locale) => locale.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["ko", ..] => Korean,
        ["en", ..] => English,
        ["ja", ..] => Japanese,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => ChineseTaiwan,
        ["zh", ..] => ChineseSimplified,
        ["es", ..] => Spanish,
        _ => "Unknown",
    };
}
