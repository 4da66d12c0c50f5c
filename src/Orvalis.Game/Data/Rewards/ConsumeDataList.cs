namespace Velkaro.QX;

/// <summary>An ordered list of reward lines.</summary>
public sealed class ConsumeDataList : Nullable
{
    public ConsumeDataList()
    {
    }

    /// <summary>The lines of a server reply's "rewards".</summary>
    public ConsumeDataList(List<JSONObject>? lines)
    {
        ConsumeDatas.AddRange((lines ?? []).Select(RecordMapper.Create<ConsumeData>));
        ConsumeDatas.ForEach(line => line.Refresh());
    }

    /// <summary>The lines of three parallel lists, as far as the shortest goes.</summary>
    public ConsumeDataList(List<int>? types, List<int>? ids, List<long>? values) => ConsumeDatas.AddRange(
        (types ?? []).Zip(ids ?? [], values ?? []).Select(line => new ConsumeData(line.First, line.Second, line.Third)));

    public List<ConsumeData> ConsumeDatas { get; } = [];

    /// <summary>New lines, one per type and id with the amounts summed, in the order of reward lists.</summary>
    public static List<ConsumeData> Distinct(IEnumerable<ConsumeData> lines) =>
    [
        .. lines.GroupBy(line => (Type: line.consumeType, Id: line.consumeId))
            .Select(same => new ConsumeData(same.Key.Type, same.Key.Id, same.Sum(line => line.consumeValue)))
            .Order(),
    ];

    public void Add(ConsumeData line) => ConsumeDatas.Add(line);

    public ConsumeData? Get(int index) => ConsumeDatas.ElementAtOrDefault(index);

    /// <summary>The lines of a row's three reward list cells.</summary>
    internal static ConsumeDataList FromRow(JSONObject row) => new(
        QXUtil.TryParse<int>(row.GetString("RewardType")),
        QXUtil.TryParse<int>(row.GetString("RewardID")),
        QXUtil.TryParse<long>(row.GetString("RewardAmount")));
}
