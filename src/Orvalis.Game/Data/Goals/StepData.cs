namespace Velkaro.Data;

/// <summary>One step of the laboratory: its price, the trait it teaches and the box it unlocks.</summary>
public sealed partial class StepData(JSONObject row) : BaseVKData(row)
{
    private int[]? _stepIds;

    public int StepType { get; private set; }
    public int Step { get; private set; }
    public int StepValue { get; private set; }
    public int CostId { get; private set; }
    public int CostValue { get; private set; }
    public int traitId { get; private set; }

    /// <summary>0 no box, 1 a basic box, 2 a rare box, which needs the paid pass.</summary>
    public int StepRewardTypeId { get; private set; }

    /// <summary>Its id is a box group. It never resolves to an item, since the items load later.</summary>
    public ConsumeData Reward { get; private set; } = new();

    public TraitData? TraitData => TraitTable.GetData(traitId);

    protected override void SetData(JSONObject row)
    {
        StepType = row.GetInt("StepType");
        Step = row.GetInt("Step");
        StepValue = row.GetInt("StepValue");
        CostId = row.GetInt("CostID");
        CostValue = row.GetInt("CostValue");
        traitId = row.GetInt("traitId");
        StepRewardTypeId = row.GetInt("StepRewardType");
        Reward = new ConsumeData(row.GetInt("RewardType"), row.GetInt("RewardID"), row.GetInt("RewardAmount"));
        _stepIds = IntList(row, "Step");
    }
}

/// <summary>The laboratory's steps, in the order in which they are learned.</summary>
public sealed class StepTable : BaseVKTable<StepData>
{
    public override string tableName => "Step";

    public static StepData? GetStepData(long stepType, int step) =>
        Rows.FirstOrDefault(row => row.StepType == stepType && row.Step == step);

    public static List<StepData> GetStepDatas() => [.. Rows];

    protected override StepData jsontoData(JSONObject row) => new(row);
}
