using System.Globalization;

namespace Velkaro.QX;

public sealed partial class VKWWW
{
    private const int OkCode = 200;
    internal const string NotConnectedTerm = "NETWORK_NOT_CONNETED";

    /// <summary>A server on the player's own machine names its damaged file, which the player may put back from a copy.</summary>
    private const string DataDamagedTerm = "DATA_DAMAGED";
    private const string DataFileDamagedTerm = "DATA_FILE_DAMAGED";

    /// <summary>
    /// Says that an answer came but could not be read: a page of something on the way, no reply at all, or one that lacks what
    /// its request needs.
    /// </summary>
    internal const string UnreadableTerm = "EMPTY_RESPONSE";

    /// <summary>Says, with the code filled in, that a request failed for a reason that has no text of its own.</summary>
    private const string UnnamedFailureTerm = "ERROR_CODE";

    /// <summary>The term that tells the player why a request failed; null for a reply that reports success.</summary>
    /// <remarks>
    /// A failure always has a term: the reply's own, else its status's, else the one for a status without a text of its
    /// own, and for a failure that gives neither a known reason nor a failed status, the one for an answer that makes no sense.
    /// </remarks>
    public static string? GetErrorTerm(JSONObject reply)
    {
        if (reply.GetBoolean("success"))
        {
            return null;
        }

        if (reply.GetString("errorCode") is var term && Localization.Has(term))
        {
            return term;
        }

        if (CodeOf(reply) is not { } code)
        {
            return UnreadableTerm;
        }

        var byCode = $"ERROR_CODE_{code}";
        return Localization.Has(byCode) ? byCode : UnnamedFailureTerm;
    }

    /// <summary>What the common error popup says about a reply; null for a reply that reports success.</summary>
    public static CommonCheckPopupData? GetCommonErrorData(JSONObject reply) => GetErrorTerm(reply) switch
    {
        null => null,
        UnnamedFailureTerm => new(title: null, Localization.Get(UnnamedFailureTerm, CodeOf(reply))),
        DataDamagedTerm when reply.GetString("dataFile") is { Length: > 0 } file => new(title: null, Localization.Get(DataFileDamagedTerm, file)),
        var term => new(term),
    };

    /// <summary>
    /// Whether a failed request leaves open what the server did: no answer came, or one that could not be read or acted on,
    /// or an error status from something on the way. A refusal of the server's own says that it did nothing.
    /// </summary>
    public static bool IsUnanswered(JSONObject reply) => reply.GetString("errorCode") is { } term
        && (term is NotConnectedTerm or UnreadableTerm || term.StartsWith("HTTP_", StringComparison.Ordinal));

    public static void CommonErrorCheck(JSONObject reply)
    {
        if (GetCommonErrorData(reply) is { } data)
        {
            PopupUI.ShowPopup(PopupType.CommonOKPopup, data);
        }
    }

    public static void NetWorkNotConnetedError(Action? okact = null) =>
        PopupUI.ShowPopup(PopupType.CommonOKPopup, new CommonCheckPopupData(NotConnectedTerm), okact);

    /// <summary>The reply's "code" as text, null when it is absent or 200. Any number is read: the server or a proxy chose it.</summary>
    private static string? CodeOf(JSONObject reply) => reply.GetDouble("code", OkCode) is var code and not OkCode
        ? code.ToString(CultureInfo.InvariantCulture)
        : null;
}
