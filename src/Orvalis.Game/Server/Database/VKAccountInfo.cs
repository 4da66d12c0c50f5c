/*
 * Holds the user id and device token that CallBack takes from a login reply. VKDBManager creates
 * it without registering it, so the database's import, export and Clear pass it by.
 */
namespace Velkaro;

/// <summary>The account as the login reply gave it. It is never saved.</summary>
public sealed class VKAccountInfo : VKDBData
{
    public string? userId { get; private set; }

    public string? deviceToken { get; private set; }

    public bool IsAuth { get; private set; } = true;

    public override void Clear() => userId = deviceToken = "";

    public override void ImportJson(JSONObject data) =>
        (userId, deviceToken) = (data.GetString("userId"), data.GetString("deviceToken"));

    public override JSONObject? ExportJson() => null;

    /// <summary>
    /// A success without a result sets IsAuth but keeps the earlier ids.
    /// </summary>
    public void CallBack(int error, bool success, string errorcode, JSONObject? result)
    {
        IsAuth = success;
        if (success && result is not null)
        {
            ImportJson(result);
        }
    }
}
