namespace Velkaro;

/// <summary>The game's addresses, build constants and preference keys.</summary>
public static partial class Config
{
    public const int CONST_MIN_OFFLINE_REWARD_MIN = 5;
    public const int CONST_TUTORIAL_AI_ID = 9999;
    public const string CHECKSURVEY = "SURVEY_VALUE_{0}";
    public const int SURVEY_COUNT = 3;

    public const Store store = Store.google;
    public const string CURRENT_BUILD_ID = "build_id";
    public const bool DEVELOPMENT = false;
    public const bool USE_WWW = true;

    public const string GAME_STATUS_BASE_URL = "";
    public const string URL_VERSION = "/user/version";
    public const string URL_RECEIPT_GOOGLE = "/verifyReceipt/google";
    public const string URL_RECEIPT_APPLE = "/verifyReceipt/apple";

    public enum Store
    {
        google,
        oneStore,
        App,
        None,
    }

    /// <summary>Whether requests go to the live server. The version check decides.</summary>
    public static bool IS_REAL { get; set; } = true;

    /// <summary>
    /// The settings that the game reads. One missing from the file would show only when its screen opened, as a button
    /// that does nothing, so all of them are checked at the start.
    /// </summary>
    private static readonly string[] SettingKeys =
    [
        "ORVALIS_SERVER", "ORVALIS_PASS_PHRASE", "ORVALIS_SALT", "ORVALIS_STORE_ID", "ORVALIS_AD_UNIT", "ORVALIS_TERMS_URL",
        "ORVALIS_PRIVACY_URL", "ORVALIS_PRIVACY_URL_KOREAN", "ORVALIS_COMMUNITY_URL", "ORVALIS_STORE_URL_ANDROID",
        "ORVALIS_STORE_URL_IOS", "ORVALIS_REVIEW_URL_ANDROID", "ORVALIS_REVIEW_URL_IOS", "ORVALIS_SUPPORT_MAIL", "ORVALIS_DEVELOPER",
    ];

    /// <exception cref="StartupException">A setting that the game reads is missing.</exception>
    public static void CheckSettings() => Array.ForEach(SettingKeys, key => Settings.Get(key));

    /// <summary>Whether the developers' buttons show (<c>--developer</c>).</summary>
    public static bool IsDeveloper => Settings.Find("ORVALIS_DEVELOPER") == "true";

    public static string BASE_URL => IS_REAL ? BASE_URL_REAL : BASE_URL_QA;

    public static string BASE_URL_REAL => Settings.Get("ORVALIS_SERVER").TrimEnd('/');

    public static string BASE_URL_QA =>
        Settings.Find("ORVALIS_TEST_SERVER") is { Length: > 0 } url ? url.TrimEnd('/') : BASE_URL_REAL;

    public static string STORE_URL => "market://details?id=" + Settings.Get("ORVALIS_STORE_ID");

    /// <summary>The store's web page of the game on this platform, which a browser opens where the store's app is missing.</summary>
    public static string StorePage => Settings.Get(Device.Platform == DevicePlatform.IOS ? "ORVALIS_STORE_URL_IOS" : "ORVALIS_STORE_URL_ANDROID");
}
