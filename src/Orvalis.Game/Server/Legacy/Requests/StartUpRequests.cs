namespace Velkaro.API;

/// <summary>Base of the requests that are sent before anybody has signed in.</summary>
public abstract class VKGlobalAPIBase : VKWebRequestAPI
{
    protected VKGlobalAPIBase() => Param["devicePlatform"] = QX.Config.GetDevicePlatform;

    public bool maintenance => Result?.GetBoolean("maintenance") ?? false;

    public string maintenanceMessage => Result?.GetString("maintenanceMessage") ?? "";

    protected override void _PreProcess()
    {
    }
}

/// <summary>Logs in and fills the account record.</summary>
public sealed class LoginAPI : VKGlobalAPIBase
{
    public LoginAPI(string authProvider, string? accessToken = null, string? authorizationCode = null)
    {
        foreach ((string key, object? value) in WJWWW.LoginParameters(authProvider, accessToken, authorizationCode))
        {
            Param[key] = value;
        }

        SetCallback(VKDBManager.AccountInfo.CallBack);
    }

    public override string API => QX.Config.URL_LOGIN;

    public string? deviceToken => Result?.GetString("deviceToken");

    protected override JSONObject _CreateLocalTestResult() =>
        LegacyExchange.Json(("deviceToken", Util.GetUniqueID()), ("maintenance", false), ("maintenanceMessage", ""));
}

/// <summary>Asks whether this version may play.</summary>
public sealed class VersionCheckAPI : VKGlobalAPIBase
{
    public VersionCheckAPI() => Param["versionNumber"] = Device.Version;

    public override string API => QX.Config.URL_GAME_VERSION;

    public bool isEnabledVersion => Result?.GetBoolean("isEnabledVersion") ?? false;

    public int apiMode => Result?.GetInt("apiMode") ?? 0;
}

/// <summary>Asks for the lists of tables and resource packs.</summary>
public sealed class StaticsCheck : VKGlobalAPIBase
{
    public StaticsCheck() => Param["versionNumber"] = Device.Version;

    public override string API => "/game/statics";

    public List<DownloadAssetInfo> statics => DownloadAssetInfo.ListOf(Result);

    public List<DownloadAssetInfo> assets => DownloadAssetInfo.ListOf(Result, "assets");
}

/// <summary>The newest and the oldest playable version of each platform, with their modes.</summary>
public sealed record VersionInfo(
    string androidNewVersion, string androidEnableVersion, string iosNewVersion, string iosEnableVersion,
    int androidNewVersionMode, int androidEnableVersionMode, int iosNewVersionMode, int iosEnableVersionMode);
