/*
 * Runs the start-up as a loop over mtitleStatus, in which each step moves the status on only when
 * it succeeds. A step that ends without doing so stops the routine, after a popup has told the
 * player why. Closing that popup calls BeginStartUp, which begins the same step again from its
 * first line; after a rejected version it leads to the store instead. Once the status is Complete,
 * SetButtons opens the sign-in.
 */
using System.Globalization;

namespace Velkaro;

// The start-up sequence: the phone's services, the version check, the tables. A step that fails leaves the status as it was.
public sealed partial class TitleUI
{
    private const float PushPatienceSeconds = 5;
    private const int LiveApiMode = 1;
    private const int TestApiMode = 0;
    private const string StartFailedTerm = "Title_StartFailed";
    private const string DiskFullTerm = "DISK_FULL";

    /// <summary>With <see cref="iapDelaySeconds"/>, the pause before the store's products are registered.</summary>
    public int iapDelayFrames { get; init; } = 2;

    public float iapDelaySeconds { get; init; } = 0.5f;

    public void LoadStaticData() => ZTUser.Init();

    private void BeginStartUp() => StartRoutine(StartUp());

    private IEnumerator<Wait?> StartUp()
    {
        // The status is static, so a later visit finds it Complete, skips the loop and goes
        // straight to the buttons.
        while (mtitleStatus is var step and not TitleStatus.Complete)
        {
            var waits = step switch
            {
                TitleStatus.Init => StartServices(),
                TitleStatus.ServerStatus => CheckVersion(),
                _ => LoadTables(),
            };
            // Driven by hand rather than with foreach, because C# allows no yield return inside a
            // try block that has a catch. Advance does the catching instead.
            using (var steps = waits.GetEnumerator())
            {
                while (Advance(steps, step))
                {
                    yield return steps.Current;
                }
            }

            // An unchanged status means that the step failed. Looping on would repeat it at once,
            // behind the popup.
            if (mtitleStatus == step)
            {
                yield break;
            }
        }

        SetButtons();
    }

    /// <summary>Moves a step on; a step that throws is told to the player like any other failure, and retried.</summary>
    private bool Advance(IEnumerator<Wait?> steps, TitleStatus step)
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception error)
        {
            Log.Error($"The start-up failed at {step}: {error}");
            Tell(new(Storage.IsDiskFull(error) ? DiskFullTerm : StartFailedTerm), BeginStartUp);
            // Reads as the end of the step, so StartUp finds the status unchanged and stops.
            return false;
        }
    }

    /// <summary>
    /// A failure here repeats the whole step, so each call must bear being made again.
    /// </summary>
    private static IEnumerable<Wait?> StartServices()
    {
        SoundManager.instance.init();
        // Keeps number and date formats the same whatever the phone's language, on threads that
        // set no culture of their own.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        Time.Scale = 1;
        FrameRateUtil.Apply();
        LoginManager.Instance.Init();
        if (BillingManager.IsAvailable())
        {
            BillingManager.Instance.Init();
        }

        var ads = RewardedAdManager.Instance;
        ads.ADInit();
        // The rewarded ads are initialised only after ADInit has moved the status on from None.
        yield return Wait.Until(() => ads.CurrentStatus != RewardedAdManager.ADStatus.None);

        ads.InitializeRewardedAds();
        var push = PushMessageManager.Instance;
        push.Init();
        yield return Wait.NextFrame;

        // Gives up after about five seconds, so a slow push service delays the start but does not
        // stop it; the code below runs either way.
        for (var waited = 0f; !push.initComplete && waited < PushPatienceSeconds; waited += Time.Delta)
        {
            yield return Wait.NextFrame;
        }

        push.InitPushMessage();
        mtitleStatus = TitleStatus.ServerStatus;
    }

    private IEnumerable<Wait?> CheckVersion()
    {
        var call = new PendingCall();
        WJWWW.SendVersion(call.Answer, handleCommonError: false);
        yield return call.UntilAnswered;

        if (!call.Ok)
        {
            Tell(call.ErrorMessage, BeginStartUp);
        }
        else if (call.Result?.GetBoolean("isEnabledVersion") == false)
        {
            // Where the store cannot open, the game stays until the player has read the address to update from.
            Tell(new("AppUpdate"), () => Links.Open(Config.STORE_URL, Config.StorePage, Device.Quit));
        }
        else
        {
            // Read whole: a mode beyond 32 bits is just another mode, which keeps the address.
            var apiMode = call.Result?.GetDouble("apiMode", TestApiMode) ?? TestApiMode;
            Log.Info("request.apiMode : " + apiMode.ToString(CultureInfo.InvariantCulture));
            // 1 gives true, 0 gives false, and another number, such as 7, leaves the setting
            // alone. A reply without a result passes as an enabled version and counts as 0.
            Config.IS_REAL = apiMode is LiveApiMode or TestApiMode ? apiMode == LiveApiMode : Config.IS_REAL;
            mtitleStatus = TitleStatus.Static;
        }
    }

    private IEnumerable<Wait?> LoadTables()
    {
        // The client's own error popup would only lie under the title's, and be left behind by each retry.
        var call = new PendingCall();
        WJWWW.SendStatics(call.Answer, handleCommonError: false);
        yield return call.UntilAnswered;

        if (!call.Ok)
        {
            Tell(call.ErrorMessage, BeginStartUp);
            yield break;
        }

        var download = new StaticDownLoader(DownloadAssetInfo.ListOf(call.Result)).DownloadStatic();
        // No report is missed by subscribing this late, since the download waits for a frame
        // before its first one.
        download.Progressed += progress => ShowProgress(progress.Value);
        yield return download.UntilDone;

        // The tables are read only if the download gave no error, so one variable covers both
        // kinds of failure.
        if ((download.Error ?? TryLoadTables()) is { } error)
        {
            Log.Warning($"The tables are not ready: {error}");
            // The most specific cause wins: a file that cannot be written, then a full disk. After
            // that, a download that succeeded means the tables themselves did not load. The retry
            // fetches only files that still differ from the list.
            Tell(
                download.UnwritableFile is { } file ? new(title: null, Localization.Get("Title_DataUnwritable", file))
                : new(download.IsDiskFull ? DiskFullTerm : download.Succeeded ? "Title_TablesDamaged" : "Title_DownloadFailed"),
                BeginStartUp);
            yield break;
        }

        VKDBManager.Init();
        // Without billing this is skipped and the start-up completes; otherwise two frames and
        // half a second pass before the store loads.
        if (BillingManager.Instance.IsInited)
        {
            for (var frame = 0; frame < iapDelayFrames; frame++)
            {
                yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(iapDelaySeconds);
            yield return BillingManager.Instance.LoadStore().UntilDone;
        }

        mtitleStatus = TitleStatus.Complete;
    }

    /// <returns>Why they did not load, or null.</returns>
    private string? TryLoadTables()
    {
        // Catches only the failures expected of files and tables; others pass on to Advance, which
        // shows the general message.
        try
        {
            LoadStaticData();
            return null;
        }
        catch (Exception error) when (error is TableLoadException || Storage.IsFileError(error))
        {
            return error.Message;
        }
    }

    /// <summary>A server call that a routine waits for.</summary>
    private sealed class PendingCall
    {
        /// <summary>
        /// Null until the answer comes, which is what UntilAnswered tests.
        /// </summary>
        private JSONObject? _reply;

        public bool Ok { get; private set; }

        public JSONObject? Result => _reply?.GetJSONObject("result");

        public Wait UntilAnswered => Wait.Until(() => _reply is not null);

        /// <summary>
        /// Valid only after the answer, as it needs the reply. A reply without a known error gets
        /// the text for an unreadable one.
        /// </summary>
        public CommonCheckPopupData ErrorMessage => VKWWW.GetCommonErrorData(_reply!) ?? new(UnreadableReplyTerm);

        public void Answer(bool ok, JSONObject reply) => (Ok, _reply) = (ok, reply);
    }
}
