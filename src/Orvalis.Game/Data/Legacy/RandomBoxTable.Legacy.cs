namespace Velkaro.QX;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class RandomBoxTable
{
    public static List<RandomBoxData> GetDatasWithGroup(int group) => s_datas.FindAll(row => row.Group == group);

    /// <summary>The group and every group nested in it, depth first, each once.</summary>
    public static List<int> GetDropGroupNSubGroups(int group, List<int>? visited = null)
    {
        visited ??= [];
        if (!visited.Contains(group))
        {
            visited.Add(group);
            foreach (RandomBoxData row in GetDatasWithGroup(group).Where(row => row.SubGroup >= 0))
            {
                GetDropGroupNSubGroups(row.SubGroup, visited);
            }
        }

        return visited;
    }

    /// <summary>The first row of each group.</summary>
    public static List<RandomBoxData> GetFirstPickRateDatasWithGroup(int[] groups) =>
        [.. groups.SelectMany(group => GetDatasWithGroup(group).Take(1))];

    public static List<RandomBoxData> GetInnerSubGroupDropDatas(int group) => RowsOfGroups(GetDropGroupNSubGroups(group));

    public static List<RandomBoxData>? GetInnerSubGroupDropDatasWithGroupList(int[]? groups) =>
        groups is null ? null : RowsOfGroups(groups.SelectMany(group => GetDropGroupNSubGroups(group)));

    /// <summary>The rows of the groups themselves, without those of nested groups.</summary>
    public static List<RandomBoxData>? GetDropDatasWithGroupList(int[]?[]? groups) =>
        groups is null ? null : RowsOfGroups(QXUtil.ConvertIntArrarToList(groups));

    private static List<RandomBoxData> RowsOfGroups(IEnumerable<int> groups) =>
        [.. groups.Distinct().SelectMany(GetDatasWithGroup)];
}
