namespace Velkaro.QX;

// Operations that the game does not call today, kept apart from the ones it does.
public sealed partial class DaysPackageManager
{
    public DaysPackage? GetDaysPackageByGroupId(int groupId) => Get(groupId);

    public bool IsRemainReward() => mDatas.Values.SelectMany(package => package.packageRewards.Values).Any(day => !day.accepted);

    public void UpdateDaysPackageList(JSONObject result)
    {
        result.GetJSONList(ListKey).ForEach(data => Get(data.GetInt("groupId"))?.UpdateData(data));
        OnChange?.Invoke();
    }
}
