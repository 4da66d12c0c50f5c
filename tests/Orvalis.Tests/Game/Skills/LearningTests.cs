/*
 * Checks what learning does to the player's skills and traits, and how a hit's damage is worked
 * out. The damage test calls ArmedSkill.Roll with values built by hand. The others run in a
 * battle, where skills are learned through the game driver and traits through Learn, and then read
 * the managers' lists or the skill's totals.
 */
using Velkaro.Data;
using Velkaro.Data.Value;

namespace Orvalis.Tests.Skills;

public class LearningTests
{
    private const int Whetstone1 = 210011, Whetstone2 = 210012, Lens = 210071, Mirror = 210131, Pepper = 210901;

    /// <summary>
    /// Rates are in ten-thousandths: 5% of 1000 health is 50, 100% of 100 attack is 100, and the
    /// flat 5 makes 155. A critical multiplies only the first two by 1.5, so 225 + 5 = 230. The
    /// large attacks check that intermediate products do not wrap and that the result stops at
    /// int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(1000, 100, 0, 155)]
    [InlineData(1000, 100, 10000, 230)]
    [InlineData(1000, 500_000, 0, 500_055)]
    [InlineData(1000, int.MaxValue, 10000, int.MaxValue)]
    public void AHitAddsItsPartsAndNeverOverflows(int health, int attack, int chance, int expected) => Isolated.Run(() =>
    {
        StatValue player = default;
        (player[StatType.HP], player[StatType.Atk], player[StatType.Critical], player[StatType.CriticalDmg]) =
            (health, attack, chance, 15000);
        SkillValue skill = default;
        skill.getValue(SkillValueType.damageHp, "500");
        skill.getValue(SkillValueType.damageAtk, "10000");
        skill.getValue(SkillValueType.coreDamage, "5");

        Assert.Equal((expected, chance > 0), (ArmedSkill.Roll(player, skill, out var critical), critical));
    });

    [Fact]
    public void AHigherLevelTakesItsFamilysSlotAndASeventhSkillNone() => Play.InBattle(game =>
    {
        var skills = SkillDataManager.Instance;
        game.Disarm();
        foreach (var family in Enumerable.Range(1, 6))
        {
            game.Learn(family, 1);
        }

        var changes = 0;
        // Subscribed after the six slots are filled, so the count covers only the three attempts
        // that follow.
        SkillDataManager.OnChangeList += () => changes++;
        game.Learn(3, 2);
        skills.LearnSkill(SkillSteps.OfferOf(7, 1));
        game.Errors.Expect(" Already Learned SkillTraitData");
        game.Learn(3, 2);

        Assert.Equal([(1, 1), (2, 1), (3, 2), (4, 1), (5, 1), (6, 1)],
            skills.GetLernAllData().Select(skill => (skill!.ProjectileId, skill.LV)));
        Assert.Equal(2, changes);
    });

    [Fact]
    public void AGradeReplacesTheOneBelowButExceptionTraitsStack() => Play.InBattle(game =>
    {
        Learn(Pepper, Whetstone1, Lens, Pepper, Whetstone2);
        game.Errors.Expect(" Already Learned SkillTraitData");
        Learn(Lens);

        // The order shows how the list is kept: the second grade removes the first and goes behind
        // Lens, and the stacking traits come last although one was learned first.
        Assert.Equal([211071, 211012, 211901, 211901], TraitDataManager.Instance.GetLernAllData().Select(trait => trait.id));
    });

    [Fact]
    public void TraitsChangeASkillButNotItsOption() => Play.InBattle(game =>
    {
        var sickle = game.LearnOnly(3, 1);
        Learn(Lens);

        Assert.Equal(sickle.Row.Size * 1.08f, sickle.TotalSkillValue.Size, 0.001f);
        // Compares the option with the main skill's base size, so it holds only while the two
        // share that size.
        Assert.Equal(sickle.Row.Size, sickle.GetOptionSkill_1()!.TotalSkillValue.Size);
    });

    [Fact]
    public void ASkillThatFiresOnlyOnceHasTheTraitsByThen() => Play.InBattle(game =>
    {
        // The trait comes first because the ghosts are counted straight after the skill is
        // learned, with no later volley to pick up the extra one.
        Learn(Mirror);
        var pack = game.LearnOnly(12, 6);

        Assert.Equal(pack.Row.Amount + 1, game.Player.PlayerTr.SceneObject.GetAllInChildren<MoveGhostProjectile>().Count());
    });

    private static void Learn(params int[] offers) =>
        Array.ForEach(offers, id => TraitDataManager.Instance.LearnTrait(SkillTraitPoolListTable.GetData(id)));
}
