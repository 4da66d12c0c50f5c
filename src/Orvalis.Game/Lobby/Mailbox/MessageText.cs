namespace Velkaro.QX;

/// <summary>A text that the server sends in several languages.</summary>
public class MessageText(List<JSONObject>? entries = null) : Nullable
{
    /// <summary>The text in the player's language.</summary>
    /// <remarks>The full name comes first, since the first word alone does not tell the two Chinese scripts apart.</remarks>
    public string Current => GetText(Localization.Language) is { Length: > 0 } exact ? exact : GetText(WJUtil.GetServerCurrnetLangCode());

    protected virtual string TextKey => "text";

    protected virtual string LangKey => "lang";

    /// <summary>Empty for a language that the server did not send.</summary>
    public string GetText(string language) =>
        entries?.FindLast(entry => entry.GetString(LangKey) == language.ToUpperInvariant())?.GetString(TextKey) ?? "";
}

/// <summary>What a login reply says while the server is being worked on.</summary>
public sealed class ServerMaintenanceText(List<JSONObject>? entries) : MessageText(entries)
{
    protected override string TextKey => "maintenanceText";
}
