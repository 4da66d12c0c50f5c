/*
 * Fires skills in a simulated battle and checks the headings, targets, timing and lifetime of what
 * comes out. Typically a test places monsters, AwaitVolley learns one skill and runs the game to
 * its first shot, and Out lists the active projectiles, fields or lines in the scene for the
 * assertions. IsHurt detects a hit by comparing a monster's health with the full health in its
 * data. Between those steps a test may move, kill or despawn a monster, or disarm the player so
 * that a later volley cannot blur the result.
 */
using System.Numerics;

namespace Orvalis.Tests.Skills;

/// <summary>Where shots go and whom they hit.</summary>
public class FiringTests
{
    private const int Ember = 1, Needle = 2, Sickle = 3, Feather = 4, Firefly = 5, Marble = 6, Wax = 7, Lantern = 8, Pinwheel = 9, Beam = 10,
        Boomerang = 13, Hearth = 15, Star = 16, Acorn = 17, Eclipse = 18, Storm = 19, Frost = 20;

    /// <summary>
    /// The monster stands straight above, at heading 90. Boomerang's fan is centred on it in steps
    /// of 22.5 degrees, cut to 67 and 112, while Sickle and Feather keep headings that do not
    /// depend on it.
    /// </summary>
    [Theory]
    [InlineData(Sickle, 1, new[] { 0, 180 })]
    [InlineData(Feather, 1, new[] { 90, 135, 180, 225, 270 })]
    [InlineData(Boomerang, 6, new[] { 45, 67, 90, 112, 135 })]
    public void AVolleyLeavesInItsPattern(int family, int level, int[] headings) => Play.InBattle(game =>
    {
        game.Spawn(BattleSteps.Dummy, new(0, 9));
        AwaitVolley(game, family, level);

        // Adding 360 makes negative angles positive, and the extra 0.1 stops a heading a hair
        // under a whole degree from being cut to the one below. So -90 becomes 270.1 and then 270,
        // and 0 becomes 360.1 and then 0 after the remainder.
        Assert.Equal(headings, Out<MoveProjectile>().Select(shot => (int)(shot.Transform.Up.Angle + 360.1f) % 360).Order());
    });

    [Theory]
    [InlineData(Needle, new[] { 270 })]
    [InlineData(Feather, new[] { 0, 45, 90, 135, 180 })]
    public void AStickAimedSkillLearnedAfterTheStickRestsKeepsItsAim(int family, int[] headings) => Play.InBattle(game =>
    {
        // A monster at heading 0 tells the two aims apart: a Needle that went for it would not
        // leave at 270.
        game.Spawn(BattleSteps.Dummy, new(9, 0));
        game.Hold(Key.Down);
        game.Frames(3);
        // The stick is released and left at rest before the skill is learned, so the aim has to
        // come from a remembered direction. Feather's fan is centred on 90, opposite to the held
        // 270.
        game.Hold(Key.Down, down: false);
        game.Frames(3);
        AwaitVolley(game, family, 1);

        Assert.Equal(headings, Out<MoveProjectile>().Select(shot => (int)(shot.Transform.Up.Angle + 360.1f) % 360).Order());
    });

    [Fact]
    public void EachLearningRestartsEveryCoolTime() => Play.InBattle(game =>
    {
        game.Spawn(BattleSteps.Dummy, new(0, 9));
        var coolTime = game.LearnOnly(Ember, 1).TotalSkillValue.CoolTime;
        game.Seconds(coolTime - 0.1f);
        // Learning a second skill just before Ember is due must push Ember back by a full cool
        // time. Without that restart it would fire during the next wait.
        game.Learn(Lantern, 1);
        game.Seconds(coolTime - 0.1f);
        Assert.Empty(Out<OnDamage>());

        game.Seconds(0.2f);
        Assert.Single(Out<OnDamage>());
    });

    /// <summary>
    /// Each row gives the distances along the x axis and how many of the nearest monsters are hurt.
    /// Ember at level 6 hurts those at 3 and 3.8 but not the one at 8.
    /// </summary>
    [Theory]
    [InlineData(Ember, 1, new[] { 3f, 5 }, 1)]
    [InlineData(Ember, 6, new[] { 3f, 3.8f, 8 }, 2)]
    [InlineData(Sickle, 1, new[] { 2f, 4, 12 }, 2)]
    [InlineData(Beam, 1, new[] { 3f, 9.5f, 11 }, 2)]
    [InlineData(Storm, 6, new[] { 5f, 7, 9, 11, 15 }, 4)]
    [InlineData(Frost, 1, new[] { 2f, 7, 9 }, 2)]
    public void OfMonstersInARowAVolleyReachesTheFirst(int family, int level, float[] distances, int reached) => Play.InBattle(game =>
    {
        var row = distances.Select(x => game.Spawn(BattleSteps.Dummy, new(x, 0))).ToList();
        AwaitVolley(game, family, level);
        game.Seconds(0.6f);

        // Builds the expected pattern from the count, such as true, true, false for 2 of 3, so a
        // monster skipped in the middle fails as surely as one hit too far out.
        Assert.Equal(row.Select((_, i) => i < reached), row.Select(IsHurt));
    });

    [Fact]
    public void AShotIsNotWastedOnADyingMonster() => Play.InBattle(game =>
    {
        game.Spawn(BattleSteps.Dummy, new(0, 9));
        var dying = game.Spawn(BattleSteps.Dummy, new(-3, 0));
        // Stops 0.05 seconds short of the volley, so that the nearer monster dies before the
        // target is picked; the 0.1 seconds after it carry the game past the shot. Heading 90
        // means the living monster was chosen, where the dying one would give 180.
        game.Seconds(game.LearnOnly(Ember, 1).TotalSkillValue.CoolTime - 0.05f);
        dying.Dead();
        game.Seconds(0.1f);

        Assert.Equal(90, Out<MoveProjectile>().Single().Transform.Up.Angle, 1f);
    });

    [Theory]
    [InlineData(Frost, 1)] // a line to each of the nearest
    [InlineData(Frost, 6)] // and a field that its option places on the nearest
    [InlineData(Storm, 6)] // a chain, and its option's lines to the nearest
    [InlineData(Eclipse, 6)] // a field on the nearest
    public void WhatStrikesTheNearestPassesOverTheDying(int family, int level) => Play.InBattle(game =>
    {
        var living = game.Spawn(BattleSteps.Dummy, new(0, 6));
        var dying = game.Spawn(BattleSteps.Dummy, new(-2, 0));
        game.Seconds(game.LearnOnly(family, level).TotalSkillValue.CoolTime - 0.05f);
        dying.Dead();
        List<Vector2> struck = [];
        // Lines and fields may be short-lived and appear at different moments, so their end points
        // and positions are gathered on every one of 40 frames.
        for (var frame = 0; frame < 40; frame++)
        {
            game.Frames(1);
            struck.AddRange(Out<LineRenderer>().Select(line => line.To).Concat(Out<FieldDamage>().Select(field => field.Transform.Position)));
        }

        // Assert.All passes on an empty list, so without this check a skill that struck nothing
        // would pass.
        Assert.NotEmpty(struck);
        Assert.All(struck, point => Assert.InRange(Vector2.Distance(point, living.Transform.Position), 0, 1));
    });

    [Fact]
    public void AnAurasPictureGrowsWithItsCircle() => Play.InBattle(game =>
    {
        const int Lens = 210071;
        game.Spawn(BattleSteps.Dummy, new(0, 9));
        AwaitVolley(game, Hearth, 1);
        var aura = Out<FieldDamage>().Single();
        var radius = aura.GetScaledRadius();
        // The trait is learned while the aura is already out, so the aura must take up its new
        // radius without being fired again.
        TraitDataManager.Instance.LearnTrait(Velkaro.Data.SkillTraitPoolListTable.GetData(Lens));
        game.Frames(1);

        Assert.True(aura.GetScaledRadius() > radius);
        Assert.Equal(aura.GetScaledRadius(), aura.Transform.Scale.X);
    });

    [Fact]
    public void AFieldHitsACrowdLargerThanItsBuffer() => Play.InBattle(game =>
    {
        game.Disarm();
        // The crowd starts at distance 9 and is moved onto one point near the player only once the
        // aura is out. The single direct call to TakeDamage then has to reach all 300 bodies.
        var crowd = Enumerable.Range(0, 300).Select(i => game.Spawn(BattleSteps.Dummy, Maths.Direction(i) * 9)).ToList();
        AwaitVolley(game, Hearth, 1);
        crowd.ForEach(monster => monster.PlaceAt(Vector2.UnitX));

        Out<FieldDamage>().Single().TakeDamage();

        Assert.All(crowd, monster => Assert.True(IsHurt(monster)));
    });

    [Fact]
    public void DamageOverTimeFollowsItsMonsterButNotTheNextInThatBody() => Play.InBattle(game =>
    {
        var monster = game.Spawn(BattleSteps.Dummy, new(1.5f, 0));
        game.LearnOnly(Wax, 1);
        game.WaitUntil(() => IsHurt(monster));
        // With the skill gone and the monster moved far off, any further loss of health can only
        // come from the effect already on it.
        game.Disarm();
        monster.PlaceAt(new(-9, 0));
        var health = monster.GetCurrentHp;
        game.Seconds(0.6f);
        Assert.True(monster.GetCurrentHp < health);

        EnemyManager.Instance.DeSpawnEnemy(monster);
        // The test depends on the pool handing back the same object; with a different one, an
        // effect left on the old body would go unnoticed.
        Assert.Same(monster, game.Spawn(BattleSteps.Dummy, new(-9, 0)));
        game.Seconds(1);
        Assert.False(IsHurt(monster));
    });

    [Fact]
    public void AHomingShotTurnsToItsMonsterAndAMarbleTurnsAway() => Play.InBattle(game =>
    {
        var monster = game.Spawn(BattleSteps.Dummy, new(4, 0));
        AwaitVolley(game, Marble, 1);
        game.WaitUntil(() => IsHurt(monster));
        // Up.X is the cosine of the heading, so below -0.9 means within about 26 degrees of
        // straight left, back from the monster.
        Assert.True(Out<BounceObject>().Single().Transform.Up.X < -0.9f);

        AwaitVolley(game, Firefly, 1);
        // The marble may still be flying, so the firefly is picked out as the shot without a
        // BounceObject.
        var firefly = Out<MoveProjectile>().Single(shot => shot.Get<BounceObject>() is null);
        // Overwriting the heading it was fired with leaves the turn towards the monster to the
        // shot's own steering. Above 0.8 means within about 37 degrees of straight right.
        firefly.Transform.Rotation = 0;
        game.Seconds(0.4f);
        Assert.True(firefly.Transform.Up.X > 0.8f);
    });

    [Fact]
    public void ABoomerangComesBackToAPlayerWhoHasMoved() => Play.InBattle(game =>
    {
        AwaitVolley(game, Boomerang, 1);
        game.Disarm();
        var (boomerang, hand, last, farthest) = (Out<MoveProjectile>().Single(), new Vector2(0, 4), Vector2.Zero, 0f);
        game.Player.PlayerTr.Position = hand;
        // The position is read before each frame runs, so when the boomerang is put away, last
        // still holds where it was on its final active frame.
        while (boomerang.IsActive)
        {
            (last, farthest) = (boomerang.Transform.Position, MathF.Max(farthest, boomerang.Transform.Position.X));
            game.Frames(1);
        }

        Assert.InRange(farthest, 6, 6.5f);
        Assert.InRange(Vector2.Distance(last, hand), 0, 0.8f);
    });

    [Fact]
    public void AStarFallsDiagonallyAndStrikesOnce() => Play.InBattle(game =>
    {
        var monster = game.Spawn(BattleSteps.Dummy, new(20, 0));
        AwaitVolley(game, Star, 1);
        game.Disarm();
        // Puts the monster on the star's diagonal path, 5 down and 5 to the left. It must still be
        // unhurt after 0.3 seconds and hurt by 0.45, and the second after that must cost it
        // nothing more.
        monster.PlaceAt(Out<MoveMeteor>().Single().Transform.Position - new Vector2(5, 5));
        game.Seconds(0.3f);
        Assert.False(IsHurt(monster));

        game.Seconds(0.15f);
        Assert.True(IsHurt(monster));
        var health = monster.GetCurrentHp;
        game.Seconds(1);
        Assert.Equal(health, monster.GetCurrentHp);
    });

    /// <summary>
    /// At 0.8 the monster touches the mine and sets it off at once. At 1.9 it is too far to trigger
    /// it but still within the blast, so it is hurt when the fuse ends after about 4.9 seconds.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0)]
    [InlineData(1.9f, 4.9f)]
    public void AMineGoesOffOnceWhenTouchedOrAtTheEndOfItsFuse(float distance, float seconds) => Play.InBattle(game =>
    {
        var monster = game.Spawn(BattleSteps.Dummy, new(distance, 0));
        AwaitVolley(game, Acorn, 1);
        game.Disarm();
        var placed = Time.Now;
        game.WaitUntil(() => IsHurt(monster));
        Assert.Equal(seconds, Time.Now - placed, 0.1);

        var health = monster.GetCurrentHp;
        game.Seconds(1);
        Assert.Equal(health, monster.GetCurrentHp);
        Assert.Empty(Out<FieldDamage>());
    });

    [Fact]
    public void APinwheelsHubComesBackFromThePoolWithoutItsOldWheel() => Play.InBattle(game =>
    {
        game.Spawn(BattleSteps.Dummy, new(0, 20));
        AwaitVolley(game, Pinwheel, 1);
        var hub = Out<CreateProjectileAngle>().Single();
        // Puts the hub away by hand and waits until that same object is in use again; a wheel kept
        // from its first use would then make two.
        InGameManager.DespawnOrDestroy(hub);
        game.WaitUntil(() => hub.IsActive);

        Assert.Single(Out<RotationObject>());
    });

    /// <summary>Learns a skill alone and stops on the frame of its first volley.</summary>
    private static void AwaitVolley(GameDriver game, int family, int level)
    {
        // The floor of 0.01 makes a skill without a cool time wait for at least one step of the
        // game, so that its volley can appear.
        var due = Time.Now + MathF.Max(game.LearnOnly(family, level).TotalSkillValue.CoolTime, 0.01f);
        // The small allowance absorbs rounding in the summed frame times, which could otherwise
        // cost one frame too many.
        game.WaitUntil(() => Time.Now + 1e-5 >= due);
    }

    private static bool IsHurt(EnemyObj monster) => monster.GetCurrentHp < monster.data!.HP;

    /// <summary>
    /// Searches from the parent of the game manager and keeps only active components, so parts
    /// resting in the pool are not counted.
    /// </summary>
    private static IEnumerable<T> Out<T>() where T : Component =>
        InGameManager.Instance.Transform.Parent!.SceneObject.GetAllInChildren<T>().Where(part => part.IsActive);
}
