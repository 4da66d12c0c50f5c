using Provider = Velkaro.LoginManager.UserInfo.LoginType;

namespace Velkaro;

// From a sign-in button to the next scene: the platform, the server login, the load chain.
public sealed partial class TitleUI
{
    private const string UnreadableReplyTerm = "EMPTY_RESPONSE";
    private const float SlowSceneSeconds = 3;

    public void _StartLoginProcess() => isLoading = true;

    /// <summary>The client has nothing to say about a reply that arrived well but makes no sense.</summary>
    private static void ExplainUnlessExplained()
    {
        if (PopupUI.popupStack is not [.., CommonCheckPopup])
        {
            Tell(new(UnreadableReplyTerm));
        }
    }

    private void _PlatformLogin(Provider type, bool silently)
    {
        if (isLoading)
        {
            return;
        }

        _StartLoginProcess();
        LoginManager.Instance.SignIn(type, silently, (ok, _) =>
        {
            Log.Info($"{type} Login isSuccess = {ok}");
            if (ok && LoginManager.Instance.User is { } user)
            {
                // The one click signs in as last time; a server that no longer knows that sign-in must not start a new game in its place.
                var returning = silently && !(type == Provider.GUEST && s_guestKeyLost);
                WJWWW.SendLogin(type.ToString(), user.token, user.authorizationCode, OnLogin, returning);
            }
            else
            {
                StopLoginProcess();
            }
        });
    }

    private void OnLogin(bool ok, JSONObject reply)
    {
        if (!ok || reply.GetJSONObject("result") is not { } result)
        {
            ExplainUnlessExplained();
            StopLoginProcess();
        }
        else if (result.GetBoolean("maintenance"))
        {
            var text = new ServerMaintenanceText(result.GetJSONList("maintenanceTexts")).Current;
            Tell(new(title: "", text.Length > 0 ? text : Localization.Get("MaintenanceText")), Device.Quit);
        }
        else
        {
            VKDBManager.Player.playerData.ImportJson(result);
            VKDBManager.AccountInfo.ImportJson(result);
            RewardedAdManager.Instance.SetUserId(VKDBManager.AccountInfo.userId);
            BillingManager.Instance.SetUserId(VKDBManager.AccountInfo.userId);
            AttributionEventManager.SetUser(VKDBManager.AccountInfo.userId);
            StartRoutine(Enter());
        }
    }

    private void StopLoginProcess()
    {
        if (isLoading)
        {
            LoginManager.Instance.Logout(true);
            OfferAnotherTry();
        }
    }

    private void OfferAnotherTry()
    {
        isLoading = false;
        SetButtons();
    }

    private IEnumerator<Wait?> Enter()
    {
        var next = VKDBManager.Player.IsEmptyNick ? SceneEnum.Synopsis : SceneEnum.Lobby;
        Log.Info("Check Finish Nick");
        bool? loaded = null;
        WJUtil.LoadServerDatas(ok => loaded = ok);
        yield return Wait.Until(() => loaded is not null);

        if (loaded == false || SceneController.Instance.LoadSceneAsync(next) is not { } load)
        {
            // The sign-in itself was good, so one click tries again.
            ExplainUnlessExplained();
            OfferAnotherTry();
            yield break;
        }

        load.AllowActivation = false;
        titleBG?.ActEnter();
        yield return Wait.Until(CheckAnimDone);

        // This routine ends with the title, so it is the load that lowers the indicator.
        var isBusyShown = false;
        for (var waited = 0f; !load.IsDone; waited += Time.Delta)
        {
            if (waited > SlowSceneSeconds && !isBusyShown)
            {
                isBusyShown = true;
                CommonIndicatorManager.Show();
                load.Completed += _ => CommonIndicatorManager.Hide(1);
            }

            load.AllowActivation = load.Progress >= SceneLoad.ReadyProgress;
            yield return Wait.NextFrame;
        }
    }
}
