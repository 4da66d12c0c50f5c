/*
 * Opens, upgrades, sells and equips items and climbs the laboratory's steps through server
 * requests. Give first puts the account into the state a test needs, and Balance reads what a
 * currency has left afterwards. Expected costs are summed from Tables, so they follow the tables'
 * figures.
 */
using Orvalis.Backend;

namespace Orvalis.Tests.Backend;

/// <summary>Characters, relics and the laboratory.</summary>
public sealed class CollectionTests : ServerTest
{
    [Fact]
    public async Task ACharacterIsOpenedAndRaisedToTheTopForExactlyItsLaddersCost()
    {
        var ladder = Tables.Grades.Where(row => row.ModelId == Marigold).ToList();
        // Enough pieces for the whole ladder and four more, so that exactly four are left to sell
        // at the end.
        Give(new() { Items = { [MarigoldPiece] = ladder.Sum(row => row.Pieces) + 4 }, Currencies = { [Rubies] = Plenty } });

        var result = await Me.Ok("/item/model/open", new { itemId = MarigoldPiece });
        result.Record("userItemInfos", "itemId", Marigold).Is(new { itemId = Marigold, quantity = 1, upgrade = 0 });
        for (var grade = 1; grade <= 20; grade++)
        {
            result = await Me.Ok("/item/model/upgrade", new { itemModelId = Marigold });
            Assert.Equal((0, grade), (result.Int("resultType"), result.Record("userItemInfos", "itemId", Marigold).Int("upgrade")));
        }

        Assert.Equal("MAX_LEVEL_REACHED", await Me.Error("/item/model/upgrade", new { itemModelId = Marigold }));
        // The first row stands for opening the character, which takes pieces but no currency, so
        // its price is left out.
        Assert.Equal(Plenty - ladder.Skip(1).Sum(row => row.Price.Amount), Balance(Rubies));

        var sale = await Me.Ok("/item/sell", new { itemList = new[] { new { itemId = MarigoldPiece, quantity = 4 } } });
        Assert.Equal(0, sale.Record("userItemInfos", "itemId", MarigoldPiece).Int("quantity"));
        // The reward equals the whole balance because the account had no Wisps before the sale.
        Assert.Single(sale.List("rewards")).Is(new { consumeType = 1, consumeId = Wisps, consumeValue = Balance(Wisps) });
        Assert.Equal(4 * Tables.Items.Require(MarigoldPiece).SellsFor.ConsumeValue, Balance(Wisps));
    }

    [Fact]
    public async Task AnUpgradeWithoutItsPiecesKeepsTheCurrency()
    {
        // Grade 19 is one below the top, and no pieces are given, so currency is not what is
        // lacking.
        Give(new() { Grades = { [Wick] = 19 }, Currencies = { [Rubies] = Plenty } });

        Assert.Equal("NOT_ENOUGH_ITEMS", await Me.Error("/item/model/upgrade", new { itemModelId = Wick }));
        Assert.Equal(Plenty, Balance(Rubies));
    }

    [Fact]
    public async Task ARelicIsInOneSlotAtMost()
    {
        const string Path = "/item/model/equip/change";
        // Slots count from 1, and -1 as the model empties one.
        static object Put(int slotId, int itemModelId) => new { equipInfos = new[] { new { slotId, itemModelId } } };
        Give(new() { Grades = { [Spoon] = 0, [Marigold] = 0 } });

        await Me.Ok(Path, Put(1, Marigold));
        await Me.Ok(Path, Put(2, Spoon));
        // Spoon is still in slot 2. It is refused, not moved, and has to be taken out first.
        Assert.Equal("CANNOT_EQUIP", await Me.Error(Path, Put(3, Spoon)));
        await Me.Ok(Path, Put(2, -1));

        var slots = (await Me.Ok(Path, Put(3, Spoon))).List("equipInfos");
        Assert.Equal([Marigold, -1, Spoon, -1, -1, -1, -1], slots.Select(slot => slot.Int("itemModelId")));
    }

    [Fact]
    public async Task LaboratoryBoxesFollowTheStepsAndThePassFreesTheRareOnes()
    {
        var steps = Tables.Steps.ToList();
        int[] Boxes(StepBox kind) => [.. steps.Where(row => row.Box == kind).Select(row => row.Id)];
        Give(new() { Currencies = { [Emeralds] = Plenty, [Sapphires] = Plenty } });
        Assert.Equal("REWARD_NOT_READY", await Me.Error("/step/reward", new { stepId = Boxes(StepBox.Basic)[0] }));

        // The account starts at step 0, so one upgrade fewer than there are rows reaches the last.
        for (var step = 1; step < steps.Count; step++)
        {
            Assert.Equal(step, (await Me.Ok("/step/upgrade", new { stepTypeId = 1 })).List("userStepInfos")[0].Int("step"));
        }

        Assert.Equal("MAX_LEVEL_REACHED", await Me.Error("/step/upgrade", new { stepTypeId = 1 }));
        // A row's price pays for leaving its step, so the last row's is never charged.
        Assert.Equal(Plenty - steps[..^1].Sum(row => row.Price.Amount), Balance(Emeralds));
        // Every step has been reached by now, so only the missing pass holds the rare box back.
        Assert.Equal("REWARD_NOT_READY", await Me.Error("/step/reward", new { stepId = Boxes(StepBox.Rare)[0] }));
        foreach (var stepId in Boxes(StepBox.Basic))
        {
            Assert.NotEmpty((await Me.Ok("/step/reward", new { stepId })).List("rewards"));
        }

        // Buying the pass makes all rare boxes claimable at once. The basic ones are no longer
        // listed, since they were claimed above.
        Assert.Single((await Me.Buy(Laboratory.PassProductId)).Result().List("userStepInfos"))
            .Is(new { stepTypeId = 1, step = steps.Count - 1, isPayed = true, receivingRewards = Boxes(StepBox.Rare) });
    }
}
