namespace Velkaro;

/// <summary>Asks the server to approve, and charge for, what a run buys with currency instead of an ad.</summary>
public sealed class InGameAdManager : QX_Singleton<InGameAdManager>
{
    private const string ShortageError = "NOT_ENOUGH_WEALTH";

    private bool _busy;

    public enum InGameAdvType { Revive = 1, SkillReroll = 2, TraitReroll = 3 }

    /// <summary>How the server answered.</summary>
    public enum Verdict
    {
        Approved,

        /// <summary>The player cannot pay: the battle tells it in its own words.</summary>
        CannotAfford,

        /// <summary>
        /// Any other failure, which has been told already as what it is; or a second request during the first, which the
        /// first's answer tells.
        /// </summary>
        Failed,
    }

    /// <summary>Calls back with the verdict and the reply's "result". A second request during the first is refused at once.</summary>
    public void RequestApprove(InGameAdvType type, Action<Verdict, JSONObject?> callback)
    {
        if (_busy)
        {
            callback(Verdict.Failed, null);
            return;
        }

        _busy = true;
        VKWWW.Send(QX.Config.URL_GET_INGAMEADV, new() { ["inGameAdvType"] = (int)type }, (ok, reply) =>
        {
            _busy = false;
            var verdict = ok ? Verdict.Approved : reply.GetString("errorCode") == ShortageError ? Verdict.CannotAfford : Verdict.Failed;
            if (verdict == Verdict.Failed)
            {
                VKWWW.CommonErrorCheck(reply);
            }

            callback(verdict, reply.GetJSONObject("result"));
        }, handleCommonError: false);
    }
}
