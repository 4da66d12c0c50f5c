namespace Velkaro.Data;

/// <summary>The published chances of one box group.</summary>
public sealed class RandomBoxRate(JSONObject row) : BaseVKData(row)
{
    /// <summary>The chance columns in the order shown. Each has a twin, ending in "_value", with the text beside it.</summary>
    private static readonly (string Name, RateType Type, int Grade)[] Columns =
    [
        ("wealth_1", RateType.Wealth, (int)WealthType.BLUE_DIA),
        ("wealth_2", RateType.Wealth, (int)WealthType.RED_DIA),
        ("wealth_3", RateType.Wealth, (int)WealthType.GREEN_DIA),
        ("wealth_51", RateType.Wealth, (int)WealthType.HEART),
        ("wealth_6", RateType.Wealth, (int)WealthType.DUST),
        ("character_Rarity", RateType.Character, 0),
        ("relic_1", RateType.Relic, 1),
        ("relic_2", RateType.Relic, 2),
        ("relic_3", RateType.Relic, 3),
        ("relic_4", RateType.Relic, 4),
        ("relic_5", RateType.Relic, 5),
    ];

    public enum RateType
    {
        Wealth,
        Character,
        Relic,
    }

    public int randomBoxGroup { get; private set; }

    /// <summary>Whether the chances of characters and of relics are shown apart.</summary>
    public bool seperateCharacter { get; private set; }

    /// <summary>An entry for each chance above 0.</summary>
    public List<ConsumeRate> consumeRates { get; private set; } = [];

    public ConsumeRate? GetWealthRate(WealthType wealthType) => Find(RateType.Wealth, (int)wealthType);

    public ConsumeRate? GetCharacterRate() => Find(RateType.Character, 0);

    public ConsumeRate? GetRelicRate(int grade) => Find(RateType.Relic, grade);

    protected override void SetData(JSONObject row)
    {
        randomBoxGroup = row.GetInt("randomBoxGroup");
        seperateCharacter = row.GetInt("seperateCharacter") == 1;
        consumeRates =
        [
            .. from column in Columns
               let rate = row.GetInt(column.Name)
               where rate > 0
               select new ConsumeRate(column.Type, column.Grade, rate, row.GetString(column.Name + "_value", "")),
        ];
    }

    private ConsumeRate? Find(RateType type, int grade) => consumeRates.Find(entry => entry.type == type && entry.Grade == grade);
}

/// <summary>The published chances of the boxes.</summary>
public sealed class RandomBoxRateTable : BaseVKTable<RandomBoxRate>
{
    public override string tableName => "RandomBoxRate";

    public static RandomBoxRate? GetRandomBoxGroup(int randomBoxGroup) =>
        Rows.FirstOrDefault(row => row.randomBoxGroup == randomBoxGroup);

    /// <summary>The chances of a product that is a box.</summary>
    public static RandomBoxRate? GetData(ProductData? product) => product is { RewardType: ProductData.BoxRewardType }
        ? Rows.FirstOrDefault(row => row.id == product.RewardID || row.randomBoxGroup == product.RewardID)
        : null;

    protected override RandomBoxRate jsontoData(JSONObject row) => new(row);
}
