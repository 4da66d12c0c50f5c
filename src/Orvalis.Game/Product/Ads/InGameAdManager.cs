namespace Velkaro;

/// <summary>Asks the server to approve, and charge for, what a run buys with currency instead of an ad.</summary>
public sealed class InGameAdManager : QX_Singleton<InGameAdManager>
{
    private const string ShortageError = "NOT_ENOUGH_WEALTH";

    private bool _busy;

    public enum InGameAdvType { Revive = 1, SkillReroll = 2, TraitReroll = 3 }

    /// <summary>Calls back with the verdict and the reply's "result". A second request during the first is refused at once.</summary>
    public void RequestApprove(InGameAdvType type, Action<bool, JSONObject?> callback)
    {
        if (_busy)
        {
            callback(false, null);
            return;
        }

        _busy = true;
        VKWWW.Send(QX.Config.URL_GET_INGAMEADV, new() { ["inGameAdvType"] = (int)type }, (ok, reply) =>
        {
            _busy = false;

            // The battle has its own message for a shortage.
            if (!ok && reply.GetString("errorCode") != ShortageError)
            {
                VKWWW.CommonErrorCheck(reply);
            }

            callback(ok, reply.GetJSONObject("result"));
        }, handleCommonError: false);
    }
}
