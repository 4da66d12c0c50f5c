namespace Velkaro.QX;

/// <summary>The account's calls: version check, login, linking a guest, log-out and deletion.</summary>
public static class WJWWW
{
    public static void SendVersion(Action<bool, JSONObject> callback, bool handleCommonError = true)
    {
        Dictionary<string, object?> parameters = DeviceParameters();
        parameters["versionNumber"] = Config.CURRENT_GAME_VERSION;
        VKWWW.Send(Config.URL_GAME_VERSION, parameters, callback, handleCommonError);
    }

    /// <summary>Asks for the list of table files; see <see cref="DownloadAssetInfo.ListOf"/>.</summary>
    public static void SendStatics(Action<bool, JSONObject> callback, bool handleCommonError = true) => VKWWW.Send(
        Config.URL_STATICS,
        new() { ["version"] = Config.CURRENT_GAME_VERSION, ["platform"] = Config.GetDevicePlatform },
        callback,
        handleCommonError);

    /// <summary>
    /// Logs in as "GUEST", whose key is the device's id, or with the token of "GOOGLE" or "APPLE". A <paramref name="returning"/>
    /// device signs in as it did before, so the server refuses it with "ACCOUNT_NOT_FOUND" where it would make a new account.
    /// </summary>
    public static void SendLogin(
        string authProvider, string? accessToken, string? authorizationCode, Action<bool, JSONObject> callback, bool returning = false)
    {
        var parameters = LoginParameters(authProvider, accessToken, authorizationCode);
        if (returning)
        {
            parameters["returning"] = true;
        }

        VKWWW.Send(Config.URL_LOGIN, parameters, callback);
    }

    /// <summary>Signs in with Google or Apple and links the guest's account to it. A failed sign-in answers without a reply.</summary>
    public static void ConversionGuestPlatformLogin(
        LoginManager.UserInfo.LoginType loginType, Action<bool, JSONObject?> callback, bool silently = false) =>
        LoginManager.Instance.SignIn(loginType, silently, (ok, _) =>
        {
            Log.Info($"{loginType} Login isSuccess = {ok}");
            if (ok && LoginManager.Instance.User is { } user)
            {
                ConversionGuest(callback, loginType.ToString(), user.token, user.authorizationCode);
            }
            else
            {
                callback(false, null);
            }
        });

    /// <summary>Links the guest's account to a Google or Apple sign-in.</summary>
    public static void ConversionGuest(Action<bool, JSONObject> callback, string loginType, string? token, string? authorizationCode)
    {
        Dictionary<string, object?> parameters = DeviceParameters();
        parameters["authProvider"] = loginType;
        parameters["accessToken"] = token;
        if (!string.IsNullOrEmpty(authorizationCode))
        {
            parameters["authorizationCode"] = authorizationCode;
        }

        VKWWW.Send(Config.URL_USER_GUEST_CONVERSION, parameters, (ok, reply) =>
        {
            if (!ok)
            {
                LoginManager.Instance.ConvertGuestLogin();
            }

            callback(ok, reply);
        });
    }

    public static void Logout(Action<bool>? callback = null) => Leave(Config.URL_USER_LOGOUT, (ok, _) => callback?.Invoke(ok));

    /// <summary>Deletes the account.</summary>
    public static void Unregister(Action<bool, JSONObject>? callback = null) => Leave(Config.URL_USER_DELETE, callback);

    /// <summary>Forgets the player and returns to the title. The managers not cleared here start afresh in the next load chain.</summary>
    public static void ClearDataAndLoadTitleScene()
    {
        EquipSlotManager.Instance.Clear();
        MessageManager.Instance.Clear(true);
        ChapterRankingManager.Instance.ClearDatas();
        DaysPackageManager.Instance.Clear();
        ADRewardManager.Instance.Clear();
        RelayProductManager.Instance.Clear();
        NoticeManager.Instance.Clear();
        VKDBManager.Clear();
        LoginManager.Instance.Logout(true);

        // The title lowers it as it opens.
        if (!CommonIndicatorManager.IsShowIndicator)
        {
            CommonIndicatorManager.Show();
        }

        SceneController.Instance.LoadScene(SceneEnum.Title);
    }

    internal static Dictionary<string, object?> LoginParameters(string authProvider, string? accessToken, string? authorizationCode)
    {
        Dictionary<string, object?> parameters = DeviceParameters();
        parameters["authProvider"] = authProvider;
        if (authProvider == "APPLE")
        {
            parameters["authorizationCode"] = authorizationCode;
        }

        if (authProvider != "GUEST")
        {
            parameters["accessToken"] = accessToken;
        }

        return parameters;
    }

    private static Dictionary<string, object?> DeviceParameters() =>
        new() { ["udid"] = Config.UDID, ["devicePlatform"] = Config.GetDevicePlatform };

    private static void Leave(string path, Action<bool, JSONObject>? callback) => VKWWW.Send(path, null, (ok, reply) =>
    {
        if (ok)
        {
            if (path == Config.URL_USER_DELETE)
            {
                PlayerMarks.ForgetAccount();
            }

            ClearDataAndLoadTitleScene();
        }

        callback?.Invoke(ok, reply);
    });
}
