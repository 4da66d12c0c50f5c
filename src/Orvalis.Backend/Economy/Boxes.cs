namespace Orvalis.Backend;

/// <summary>Draws from reward boxes.</summary>
internal static class Boxes
{
    public static Reward Draw(Catalog catalog, Random dice, int group)
    {
        var rows = catalog.Boxes.Where(row => row.Group == group).ToList();
        var row = rows[Pick(dice, [.. rows.Select(candidate => (double)candidate.Rate)])];
        var line = row.SubGroup >= 0 ? Draw(catalog, dice, row.SubGroup) : Draw(catalog.Drops.Require(row.DropId), dice);
        return line with { ConsumeValue = line.ConsumeValue * dice.Next(row.AmountMin, row.AmountMax + 1) };
    }

    private static Reward Draw(DropRow drop, Random dice)
    {
        var entry = Pick(dice, drop.Rates);
        return new Reward(drop.Type, drop.Ids[entry], dice.Next(drop.AmountsMin[entry], drop.AmountsMax[entry] + 1));
    }

    /// <summary>An index, with a chance in proportion to its weight.</summary>
    private static int Pick(Random dice, double[] weights)
    {
        var roll = dice.NextDouble() * weights.Sum();
        var index = 0;
        while (index < weights.Length - 1 && (roll -= weights[index]) >= 0)
        {
            index++;
        }

        return index;
    }
}

/// <summary>A row of "RandomBoxs": one outcome of a box group.</summary>
internal sealed class BoxRow(TableRow row)
{
    public int Group { get; } = row.Int("Group");

    /// <summary>The group to draw on in; negative when the outcome is the drop.</summary>
    public int SubGroup { get; } = row.Int("SubGroup");

    public int DropId { get; } = row.Int("DropID");

    public int AmountMin { get; } = row.Int("AmountMin");

    public int AmountMax { get; } = row.Int("AmountMax");

    public int Rate { get; } = row.Int("Rate");
}

/// <summary>A row of "Drops": parallel lists, of which one entry is drawn.</summary>
internal sealed class DropRow(TableRow row)
{
    public RewardType Type { get; } = (RewardType)row.Int("Type");

    public int[] Ids { get; } = row.List<int>("Drop");

    public int[] AmountsMin { get; } = row.List<int>("AmountMin");

    public int[] AmountsMax { get; } = row.List<int>("AmountMax");

    public double[] Rates { get; } = row.List<double>("Rate");
}
