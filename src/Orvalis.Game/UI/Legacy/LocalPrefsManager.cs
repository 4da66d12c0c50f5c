/*
 * Wraps the preference and credential stores in named getters and setters. Flags are kept as
 * integers and moments as text, through the private helpers at the end. GetPrefsData loads the
 * language once and raises isGetData, after which GetLang answers from the cache. RemovePrefsData
 * lowers that flag, so the next load reads the store afresh. The cookie and TorvaneAT go to
 * Credentials, the other settings to Prefs.
 */
using System.Globalization;

namespace Velkaro;

/// <summary>General client settings by name. The preference store is in memory already, so only the language is cached.</summary>
public static class LocalPrefsManager
{
    /// <summary>
    /// Moment's answer when no readable time is stored. It must itself parse, because Moment takes
    /// its value unchecked.
    /// </summary>
    private const string NeverShown = "19700101120000";

    /// <summary>
    /// The keys that RemovePrefsData deletes. A new setting outlives a reset unless it is added
    /// here; TorvaneId is not listed and is kept.
    /// </summary>
    private static readonly string[] ResetKeys =
    [
        "LangType", "MusicOn", "SFXOn", "PlayCount", "showTimeForAD", "isUnzipUnitAsset", "AlreadyLogin", "IsTorvaneLogin",
        "serverPushOn", "selectSlotNum", "showTimeForCRM", "isShowReviewPopup", "gameVersion",
    ];

    // Reading it from the store switches the game's language, which must not happen again once it is loaded.
    private static string langType = "";

    public static bool isGetData { get; private set; }

    public static int playCount { get => Prefs.GetInt("PlayCount"); set => Prefs.SetInt("PlayCount", value); }

    public static bool IsShowReviewPopup => Flag("isShowReviewPopup", false);

    public static string GameVersion => Prefs.GetString("gameVersion");

    public static void GetPrefsData()
    {
        if (!isGetData)
        {
            langType = GetLang();
            isGetData = true;
        }
    }

    public static void RemovePrefsData()
    {
        Array.ForEach(ResetKeys, Prefs.Delete);
        // The cookie lives in the credential store, which deleting the keys above does not reach.
        Credentials.Delete("Cookie");
        isGetData = false;
    }

    public static void RemoveData()
    {
        // Removal comes first because it lowers isGetData; otherwise the load would be skipped and
        // the old language kept.
        RemovePrefsData();
        GetPrefsData();
    }

    /// <summary>Switches the game to the system's language, as far as this pair goes, and gives its code.</summary>
    public static string GetSystemLangType()
    {
        // Only English is tested for: a device set to French gets Korean and "kor".
        var isEnglish = Device.SystemLanguage == LanguageNames.English;
        Localization.Language = isEnglish ? LanguageNames.English : LanguageNames.Korean;
        return isEnglish ? "eng" : "kor";
    }

    /// <summary>
    /// The fallback argument is evaluated even when a language is stored, so until loading is done
    /// each call switches the game to the system's language.
    /// </summary>
    public static string GetLang() => isGetData ? langType : Prefs.GetString("LangType", GetSystemLangType());

    public static bool IsLangDefault() => GetLang() == GetSystemLangType();

    /// <summary>
    /// Writes cache and store together, so GetLang agrees before and after loading.
    /// Localization.Language is not changed here.
    /// </summary>
    public static void SetLangType(string langType) => Prefs.SetString("LangType", LocalPrefsManager.langType = langType);

    public static void ToggleLang() { }

    public static bool IsOnMusic() => Flag("MusicOn", true);

    public static void SetMusicOn(bool isON) => SetFlag("MusicOn", isON);

    public static void ToggleMusic() => SetMusicOn(!IsOnMusic());

    public static bool IsOnSFX() => Flag("SFXOn", true);

    public static void SetSFXOn(bool isON) => SetFlag("SFXOn", isON);

    public static void ToggleSound() => SetSFXOn(!IsOnSFX());

    public static bool IsOnServerPush() => Flag("serverPushOn", true);

    public static void SetServerPush(bool isON) => SetFlag("serverPushOn", isON);

    public static DateTime GetShowTimeForAD() => Moment("showTimeForAD");

    public static void SetShowTimeForAD(DateTime showTIme) => SetMoment("showTimeForAD", showTIme);

    public static DateTime GetShowTimeForCRM() => Moment("showTimeForCRM");

    public static void SetShowTimeForCRM(DateTime showTIme) => SetMoment("showTimeForCRM", showTIme);

    public static int GetSelectSlotNumber() => Prefs.GetInt("selectSlotNum", 1);

    public static void SetSelectSlotNumber(int slotNumber) => Prefs.SetInt("selectSlotNum", slotNumber);

    public static bool IsAlreadyLogin() => Flag("AlreadyLogin", false);

    public static void SetAlreadyLogin() => SetFlag("AlreadyLogin", true);

    public static void ResetAlreadyLogin() => SetFlag("AlreadyLogin", false);

    public static bool IsTorvaneLogin() => Flag("IsTorvaneLogin", false);

    public static void LoginSuccess(bool torvaneLogin)
    {
        SetFlag("IsTorvaneLogin", torvaneLogin);
        SetAlreadyLogin();
    }

    public static string GetTorvaneAT() => Credentials.Get("TorvaneAT");

    public static void SetTorvaneAT(string torvaneAT) => Credentials.Set("TorvaneAT", torvaneAT);

    public static string GetTorvaneId() => Prefs.GetString("TorvaneId");

    public static void SetTorvaneId(string torvaneId) => Prefs.SetString("TorvaneId", torvaneId);

    public static string GetCookieInfo() => Credentials.Get("Cookie");

    public static void SetCookieInfo(string s) => Credentials.Set("Cookie", s);

    public static bool isValidCookieInfo() => GetCookieInfo() != "";

    public static string GetUniqueID() => Device.Id;

    public static void ShowReviewPopup() => SetFlag("isShowReviewPopup", true);

    public static void SaveGameVersion() => Prefs.SetString("gameVersion", GameVersion);

    /// <summary>
    /// The fallback passes through the same test as a stored value: true becomes 1, and 1 == 1. A
    /// stored number other than 1 reads as false.
    /// </summary>
    private static bool Flag(string key, bool fallback) => Prefs.GetInt(key, fallback ? 1 : 0) == 1;

    private static void SetFlag(string key, bool isOn) => Prefs.SetInt(key, isOn ? 1 : 0);

    private static DateTime Moment(string key) => Util.ParseServerTime(Prefs.GetString(key)) ?? Util.ParseServerTime(NeverShown)!.Value;

    /// <summary>
    /// The invariant culture keeps digits and calendar the same whatever the device's culture, so
    /// that Moment can parse the text again.
    /// </summary>
    private static void SetMoment(string key, DateTime moment) =>
        Prefs.SetString(key, moment.ToString(Util.ServerTimeFormat, CultureInfo.InvariantCulture));
}
