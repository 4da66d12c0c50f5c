namespace Velkaro.API;

/// <summary>Base of the requests of a signed-in player, whose results go into the local database.</summary>
public abstract class VKLocalAPIBase : VKWebRequestAPI
{
    public const string c_updateKey = "updateList";
    public const string c_rewardKey = "rewardList";

    protected override Dictionary<string, object?> _CreateDefaultParam() => VKDBManager.AccountInfo is { IsAuth: true } account
        ? new() { ["game"] = GAME_NAME, ["userId"] = account.userId, ["deviceToken"] = account.deviceToken }
        : new() { ["game"] = GAME_NAME };

    protected override void _PreProcess()
    {
        if (VKDBManager.AccountInfo.IsAuth)
        {
            VKDBManager.ImportJson(Result);
        }
    }
}

/// <summary>Sets the nickname.</summary>
public sealed class NickNameAPI(string nickName) : VKLocalAPIBase
{
    public override string API => QX.Config.URL_SET_NICKNAME;

    protected override Dictionary<string, object?> _CreateDefaultParam() =>
        new(base._CreateDefaultParam()) { ["nickName"] = nickName };

    protected override JSONObject _CreateLocalTestResult() => LegacyExchange.NickResult(nickName);
}

/// <summary>Equips a character.</summary>
public sealed class CharacterEquipAPI(Character character) : VKLocalAPIBase
{
    public override string API => "/character/equip";

    protected override JSONObject _CreateLocalTestResult() => LegacyExchange.EquipResult(character);
}

/// <summary>Takes a relic out of its slot.</summary>
public sealed class RelicReleaseEquipAPI(Relic relic) : VKLocalAPIBase
{
    public override string API => "/item/equip/release";

    protected override JSONObject _CreateLocalTestResult() => LegacyExchange.ReleaseResult(relic);
}

/// <summary>Base of the requests that awaken a character or a relic.</summary>
public abstract class ItemAwakenUpAPI(OwnedModel model) : VKLocalAPIBase
{
    public override string API => "/item/levelup";

    public OwnedModel Model => model;

    public int SparePieces { get; } = model.Piece - model.Awaken;

    public static JSONObject getUpgradeModel(IMainObj item, string key, VKDBData model) =>
        LegacyExchange.UpgradeResult(item, key, model);
}

/// <summary>Awakens a character.</summary>
public sealed class CharacterAwakenUpAPI(Character character) : ItemAwakenUpAPI(character);

/// <summary>Awakens a relic.</summary>
public sealed class RelicAwakenUpAPI(Relic relic) : ItemAwakenUpAPI(relic);
