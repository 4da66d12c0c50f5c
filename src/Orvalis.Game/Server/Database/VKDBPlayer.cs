namespace Velkaro;

/// <summary>The database's entry for the signed-in player.</summary>
public sealed class VKDBPlayer() : VKDBData("player")
{
#pragma warning disable CS0067 // The lobby's player panel listens, but a nickname never changes while it is open.
    public static event Action? OnChange;
#pragma warning restore CS0067

    public ZTPlayerData playerData { get; private set; } = new();

    /// <summary>A player without a nickname is on their first run.</summary>
    public bool IsEmptyNick => string.IsNullOrEmpty(playerData.NickName);

    public override void Clear() => playerData = new ZTPlayerData();

    public override JSONObject ExportJson() => new(new Dictionary<string, object?> { [Key] = playerData.ExportJson().Data });
}

/// <summary>The player's nickname and id on the server.</summary>
public sealed class ZTPlayerData(string nick = "") : VKDBData
{
    public string NickName { get; private set; } = nick;

    public int UserId { get; private set; }

    /// <summary>Takes the nickname and the id from a reply's result, each if it is there.</summary>
    public override void ImportJson(JSONObject data)
    {
        ChangeData(data);
        UserId = data.GetInt("userId", UserId);
    }

    public override JSONObject ExportJson() => new(new Dictionary<string, object?> { ["nickName"] = NickName });

    /// <summary>Takes the nickname alone; false when there is none to take.</summary>
    public bool ChangeData(JSONObject data)
    {
        if (data.Contains("nickName"))
        {
            NickName = data.GetString("nickName", "");
        }

        return data.Contains("nickName");
    }
}
