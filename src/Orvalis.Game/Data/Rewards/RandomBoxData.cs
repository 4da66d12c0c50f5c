namespace Velkaro.QX;

/// <summary>One outcome of a box group.</summary>
public sealed class RandomBoxData : VKEntity
{
    public int Group { get; private set; }

    /// <summary>The group in which the draw goes on; negative for none.</summary>
    public int SubGroup { get; private set; }

    public int DropID { get; private set; }
    public string BoxSkin { get; private set; } = "";
    public int AmountMin { get; private set; }
    public int AmountMax { get; private set; }
    public int Rate { get; private set; }

    public override void Init(JSONObject row)
    {
        base.Init(row);
        Group = row.GetInt("Group");
        SubGroup = row.GetInt("SubGroup");
        DropID = row.GetInt("DropID");
        BoxSkin = row.GetString("BoxSkin", "");
        AmountMin = row.GetInt("AmountMin");
        AmountMax = row.GetInt("AmountMax");
        Rate = row.GetInt("Rate");
    }
}

/// <summary>The contents of the box groups.</summary>
public sealed class RandomBoxTable : ListTable<RandomBoxData>
{
    public override string tableName => "RandomBoxs";

    public static List<RandomBoxData> GetDatasWithGroup(int group) => s_datas.FindAll(row => row.Group == group);

    /// <summary>The first row of each group.</summary>
    public static List<RandomBoxData> GetFirstPickRateDatasWithGroup(int[] groups) =>
        [.. groups.SelectMany(group => GetDatasWithGroup(group).Take(1))];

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

    public static List<RandomBoxData> GetInnerSubGroupDropDatas(int group) => RowsOfGroups(GetDropGroupNSubGroups(group));

    public static List<RandomBoxData>? GetInnerSubGroupDropDatasWithGroupList(int[]? groups) =>
        groups is null ? null : RowsOfGroups(groups.SelectMany(group => GetDropGroupNSubGroups(group)));

    /// <summary>The rows of the groups themselves, without those of nested groups.</summary>
    public static List<RandomBoxData>? GetDropDatasWithGroupList(int[]?[]? groups) =>
        groups is null ? null : RowsOfGroups(QXUtil.ConvertIntArrarToList(groups));

    private static List<RandomBoxData> RowsOfGroups(IEnumerable<int> groups) =>
        [.. groups.Distinct().SelectMany(GetDatasWithGroup)];
}
