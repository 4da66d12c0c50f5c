namespace Velkaro.QX;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class DaysPackageTable
{
    public static List<DaysPackageData> GetDataList() => [.. s_datas];

    public static DaysPackageData? GetDataByGroupId(long groupId) => s_datas.Find(day => day.Group == groupId);
}
