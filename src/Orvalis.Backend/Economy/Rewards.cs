/*
 * Turns reward lines into balance and inventory changes. Grant repeats the lines, lets Open
 * replace each box by its draws, merges what is left, and only then books it through Wallet or
 * Inventory.
 */
namespace Orvalis.Backend;

/// <summary>Hands reward lines to a player.</summary>
internal static class Rewards
{
    /// <summary>Opens the boxes among the lines, and returns what was received: currencies and items, equal lines merged.</summary>
    public static List<Reward> Grant(this Player player, IEnumerable<Reward> lines, int times = 1)
    {
        // This query is lazy and rolls dice as it runs, so it must be enumerated just once, as the
        // list below does.
        var drawn = Enumerable.Repeat(lines, times).SelectMany(round => round).SelectMany(line => Open(player.Turn.World, line));
        List<Reward> received =
        [
            .. drawn.Where(line => line is { ConsumeType: RewardType.Currency or RewardType.Item, ConsumeValue: > 0 })
                .GroupBy(line => (line.ConsumeType, line.ConsumeId))
                .Select(same => same.First() with { ConsumeValue = same.Sum(line => line.ConsumeValue) }),
        ];
        foreach (var (type, id, amount) in received)
        {
            if (type == RewardType.Item)
            {
                player.Inventory.Add(id, amount);
            }
            else
            {
                player.Wallet.Add((Currency)id, amount);
            }
        }

        return received;
    }

    /// <summary>
    /// An amount of 3 makes three separate draws. Draws are not opened again: one of type Box is
    /// dropped by Grant's filter.
    /// </summary>
    private static IEnumerable<Reward> Open(World world, Reward line) => line.ConsumeType == RewardType.Box
        ? Enumerable.Range(0, (int)line.ConsumeValue).Select(_ => Boxes.Draw(world.Catalog, world.Dice, line.ConsumeId))
        : [line];
}
