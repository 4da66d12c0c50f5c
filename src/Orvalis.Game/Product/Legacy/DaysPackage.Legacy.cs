namespace Velkaro.QX;

// Operations that the game does not call today, kept apart from the ones it does.
public sealed partial class DaysPackage
{
    /// <summary>Raised when the package is overwritten in place. A routed record replaces it instead.</summary>
    public event Action<DaysPackage>? OnChange;

    public Product? Product => daysPackageData is { } row ? ProductManager.Instance.Get(row.Group) : null;

    public static DaysPackage CreateFromJSON(string json) => new(new JSONObject(json));

    public static void FromJsonOverwrite(string json, DaysPackage package)
    {
        package.UpdateData(new JSONObject(json));
        package.OnChange?.Invoke(package);
    }

    internal void UpdateData(JSONObject data)
    {
        groupId = data.GetInt("groupId", groupId);
        purchaseDate = Util.ParseServerTime(data.GetString("purchaseDate"), "yyyy-MM-dd HH:mm:ss") ?? purchaseDate;
    }

    public DaysPackageData? daysPackageData => DaysPackageTable.GetDataByGroupId(groupId);
}
