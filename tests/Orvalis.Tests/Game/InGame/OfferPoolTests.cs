/*
 * Checks which cards a run is offered, drawing through the shared pool manager inside a live
 * battle. Two tests take offers from the shipped tables, because what has been learned decides
 * what may come next. The other two first replace the offer table through LoadOffers, so that the
 * weights, or the lack of rows, are known exactly.
 */
using Velkaro.Data;

namespace Orvalis.Tests.InGame;

public sealed class OfferPoolTests
{
    private const int Ember = 200011, EmberAwakened = 2000161, Whetstone = 210011;

    private static SkillTraitPoolListManager Pools => SkillTraitPoolListManager.Instance;

    [Fact]
    public void ARunClimbsItsSixSkillsAndIsThenOfferedExceptionTraits() => Play.InBattle(_ =>
    {
        var skills = SkillDataManager.Instance;
        // Learning the first card each round changes the next draw; the loop ends once the first
        // card is no longer a skill.
        while (Pools.GetPoolList_LevelUp() is [var first, ..] offers && first.IsSkill())
        {
            var learned = skills.getLearedSkillTraitPoolList.ToDictionary(row => row.SkillData!.SkillGroup, row => row.SkillData!.LV);
            Assert.Equal(3, offers.Distinct().Count());
            // Draws are random, so twenty more are compared with the current one: a redraw must be
            // allowed exactly when some draw differs.
            Assert.Equal(Enumerable.Range(0, 20).Any(_ => !Pools.GetPoolList_LevelUp().SequenceEqual(offers)), Pools.CanRedrawLevelUp());
            Assert.All(offers.Select(row => row.SkillData).OfType<SkillData>(), skill =>
            {
                // An unknown group counts as level 0, so its card must be level 1; a group at
                // level 3 must be offered at 4.
                Assert.Equal(learned.GetValueOrDefault(skill.SkillGroup) + 1, skill.LV);
                Assert.True(skill.LV > 1 || learned.Count < 6);
            });
            skills.LearnSkill(first);
        }

        Assert.Equal([5, 5, 5, 5, 5, 5], skills.GetLernAllData().Select(skill => skill!.LV));
        Assert.Equal([true, true, true], Pools.GetPoolList_LevelUp().Select(row => row.IsExceptionTrait()));
        Assert.False(Pools.CanRedrawLevelUp());
    });

    [Fact]
    public void AnAwakeningIsOfferedOnlyWithItsTrait() => Play.InBattle(game =>
    {
        Pools.poolcheetDataId = EmberAwakened;
        game.TakeOffers(Ember + 1, Ember + 2, Ember + 3, Ember + 4);
        Assert.DoesNotContain(Pools.GetPoolList_LevelUp(), row => row.id == EmberAwakened);

        game.TakeOffers(Whetstone);
        Assert.Equal(EmberAwakened, Pools.GetPoolList_LevelUp()[0].id);
    });

    [Fact]
    public void TraitsAreDrawnByWeightAndASmallPoolIsGivenWhole() => Play.InBattle(_ =>
    {
        LoadOffers((1, 11, 300), (2, 11, 100), (3, 11, 0), (4, 11, 0));

        // Weights 300 and 100 give row 1 three draws in four, about 1500 of 2000, with 100 of
        // slack either way.
        Assert.InRange(Enumerable.Range(0, 2000).Count(_ => Pools.GetPoolList_Cat(1).Single().id == 1), 1400, 1600);
        Assert.Equal([1, 2], Pools.GetPoolList_Merchant().Select(row => row.id).Order());
        // Asking for as many rows as exist returns even those of weight 0, in table order.
        Assert.Equal([1, 2, 3, 4], Pools.GetPoolList_Cat(4).Select(row => row.id));
    });

    [Fact]
    public void ALevelUpWithNothingToOfferCompletesByItself() => Play.InBattle(game =>
    {
        LoadOffers();
        game.Errors.Allow("is null");

        game.Player.AddExp((int)game.Player.fullExp);

        Assert.Equal((2, 1f, false), (game.Player.Level, Time.Scale, game.IsShown("LevelupPopup")));
    });

    /// <summary>
    /// Called without rows, it leaves only row 9 of type 0 in the table.
    /// </summary>
    private static void LoadOffers(params (int Id, int Type, int Weight)[] rows) => new SkillTraitPoolListTable().LoadText(
        "id\ttype\trateValue\n9\t0\t0\n" + string.Concat(rows.Select(row => $"{row.Id}\t{row.Type}\t{row.Weight}\n")));
}
