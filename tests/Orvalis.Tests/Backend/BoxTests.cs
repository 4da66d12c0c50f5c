/*
 * Draws from each published box group many times and compares the results with the group's row in
 * the rate table. Each drawn line is mapped to the column that holds its chance, and the count and
 * amounts per column must agree with that row.
 */
using Orvalis.Backend;

namespace Orvalis.Tests.Backend;

/// <summary>What the boxes give, against what players are told in "RandomBoxRate".</summary>
public sealed class BoxTests
{
    private const int Draws = 20_000;

    [Fact]
    public void EveryBoxDrawsWithItsPublishedChancesAndAmounts()
    {
        var catalog = new Catalog(Content.Root);
        var rarities = TableRow.ReadAll(Content.PathOf("tables/Items.txt")).ToDictionary(row => row.Id, row => row.Int("Rarity"));
        // Boxes give pieces, so a piece must lead back to its model. Relics have a column per
        // rarity; other models share one.
        var columns = catalog.Grades.DistinctBy(row => row.PieceId).ToDictionary(
            row => row.PieceId,
            row => catalog.Items.Require(row.ModelId).Kind == ItemKind.Relic ? $"relic_{rarities[row.ModelId]}" : "character_Rarity");
        var published = TableRow.ReadAll(Content.PathOf("tables/RandomBoxRate.txt"));
        // The fixed seed repeats the same draws on every run, so the test cannot fail by chance
        // now and then.
        var dice = new Random(1);
        Assert.NotEmpty(published);

        foreach (var rates in published)
        {
            var outcomes = Enumerable.Range(0, Draws).Select(_ => Boxes.Draw(catalog, dice, rates.Int("randomBoxGroup")))
                .GroupBy(line => line.ConsumeType == RewardType.Item ? columns[line.ConsumeId] : $"wealth_{line.ConsumeId}").ToList();

            // Chances are in ten-thousandths. Only drawn columns are summed, so a full 10,000
            // shows that none with a chance is missing.
            Assert.Equal((rates.Id, 10_000), (rates.Id, outcomes.Sum(outcome => rates.Int(outcome.Key))));
            foreach (var outcome in outcomes)
            {
                var chance = rates.Int(outcome.Key) / 10_000.0;
                // Four standard deviations of a binomial count: a chance of 0.25 expects 5,000
                // draws, give or take 244.
                var fourSigma = 4 * Math.Sqrt(Draws * chance * (1 - chance));
                Assert.True(Math.Abs(outcome.Count() - (Draws * chance)) <= fourSigma, $"{rates.Id} {outcome.Key}: {outcome.Count()}");

                // Equal ends merge, so 5 to 5 reads "5" and 5 to 9 reads "5-9".
                long[] range = [outcome.Min(line => line.ConsumeValue), outcome.Max(line => line.ConsumeValue)];
                Assert.Equal(rates.Text($"{outcome.Key}_value"), string.Join('-', range.Distinct()));
            }
        }
    }
}
