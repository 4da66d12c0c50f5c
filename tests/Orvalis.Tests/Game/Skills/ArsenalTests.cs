namespace Orvalis.Tests.Skills;

/// <summary>Every shipped skill, fired at real monsters.</summary>
public class ArsenalTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(SkillSteps.AwakenedLevel)]
    public void EveryFamilyDealsDamageAndLeavesNothingBehindWhenReplaced(int level) => Play.InBattle(game =>
    {
        const int Embers = 1, Needles = 2;
        Assert.Equal(20, SkillSteps.Families.Count());
        foreach (var family in SkillSteps.Families)
        {
            game.EnterBattle(waves: false);
            var ring = Enumerable.Range(0, 24)
                .Select(i => game.Spawn(BattleSteps.Dummy, Maths.Direction(i * 137.5f) * (1 + i * 0.15f))).ToList();
            var health = ring.Sum(monster => monster.GetCurrentHp);

            var skill = game.LearnOnly(family, level);
            HashSet<string> shown = [];
            for (var frame = 0; frame < 5 * 60; frame++)
            {
                game.Frames(1);
                shown.UnionWith(game.FindAll(EffectManager.TextEffect_DMG).Select(number => number.Require<TextPopupobj>().text.Text));
            }

            Assert.True(ring.Sum(monster => monster.GetCurrentHp) < health, $"Family {family} dealt no damage.");

            // The ring's loss hides an option that hurts nobody, so each option must be seen by its own numbers. A twin hits
            // as hard as its main skill, which leaves it to the volley patterns of the firing tests.
            foreach (var option in OptionsOf(skill).Where(option => !DamageOf(option).Overlaps(DamageOf(skill))))
            {
                Assert.True(shown.Overlaps(DamageOf(option)), $"Option {option.Row.id} of family {family} at level {level} dealt no damage.");
            }

            // Its successor has nothing to shoot at, so whatever is still about is the old skill's.
            ring.ForEach(EnemyManager.Instance.DeSpawnEnemy);
            game.LearnOnly(family == Embers ? Needles : Embers, 1);
            game.Seconds(6);
            var left = InGameManager.Instance.Transform.Parent!.SceneObject.Tree()
                .Where(part => part.IsActiveInScene && part.Components.ToArray().Any(c => c is OnDamage or FieldDamage or SkillFrame));
            Assert.Equal([family == Embers ? "Needle_Projectile" : "Ember_Projectile"], left.Select(part => part.Name));
            Assert.True(InGameManager.Instance.projectilePool.SpawnedCount == 0, $"Family {family} kept something from the pool.");
        }
    });

    private static List<OptionObjData> OptionsOf(SkillObjData skill) =>
        [.. new[] { skill.GetOptionSkill_1(), skill.GetOptionSkill_2(), skill.GetOptionSkill_3() }.OfType<OptionObjData>()];

    /// <summary>The numbers that a skill's hits show, plain and critical.</summary>
    private static HashSet<string> DamageOf(ArmedSkill skill) =>
        [.. Enumerable.Range(0, 200).Select(roll => $"{skill.GetDamageCalculate(out _)}")];
}
