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

            game.LearnOnly(family, level);
            game.Seconds(5);
            Assert.True(ring.Sum(monster => monster.GetCurrentHp) < health, $"Family {family} dealt no damage.");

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
}
