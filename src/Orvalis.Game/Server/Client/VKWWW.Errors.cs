namespace Velkaro.QX;

public sealed partial class VKWWW
{
    private const int OkCode = 200;
    private const string NotConnectedTerm = "NETWORK_NOT_CONNETED";

    /// <summary>The term that tells the player why a request failed; null when the reply's "code" is absent or 200.</summary>
    public static string? GetErrorTerm(JSONObject reply)
    {
        int code = reply.GetInt("code", OkCode);
        if (code == OkCode)
        {
            return null;
        }

        return reply.GetString("errorCode") is var term && Localization.Has(term) ? term : $"ERROR_CODE_{code}";
    }

    /// <summary>What the common error popup says about a reply; null when there is nothing to say.</summary>
    public static CommonCheckPopupData? GetCommonErrorData(JSONObject reply) => GetErrorTerm(reply) is { } term ? new(term) : null;

    public static void CommonErrorCheck(JSONObject reply)
    {
        if (GetCommonErrorData(reply) is { } data)
        {
            PopupUI.ShowPopup(PopupType.CommonOKPopup, data);
        }
    }

    public static void NetWorkNotConnetedError(Action? okact = null) =>
        PopupUI.ShowPopup(PopupType.CommonOKPopup, new CommonCheckPopupData(NotConnectedTerm), okact);
}
