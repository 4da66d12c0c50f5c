/*
 * Checks how monsters live, suffer and die: crowding, pooling, health bars, status effects, the
 * clearing of the map on a revive, and target search. Monsters are spawned at set places in an
 * unarmed battle, so that no skill of the player interferes, and Hit takes the damage followed by
 * pairs of effect and value. Travel lets time pass and returns how far a monster got, which is how
 * slows, stuns and pulls are measured. Spawner holds the counts and lists that the tests read
 * back.
 */
using static Orvalis.Tests.InGame.Monsters;
using static Velkaro.SkillValueType;

namespace Orvalis.Tests.InGame;

public class MonsterTests
{
    /// <summary>
    /// Far enough for a monster to walk for seconds without reaching the player.
    /// </summary>
    private static readonly Vector2 FarOff = new(0, 25);

    [Fact]
    public void AMonsterDiesOnceAndLeavesTheListWhenItsAnimationEnds() => Unarmed(game =>
    {
        var walker = game.Spawn(Walker, FarOff);
        // The killing blow also freezes for a minute, which must not hold up the death animation.
        walker.Hit(walker.GetCurrentHp + 10, (freezeRate, 10000), (freezeTime, 60));
        // Hits on the dead change nothing: health stays at -10 instead of -15 and the kill counts
        // once. The body remains in EnemyCount until its animation ends.
        walker.Hit(5);
        walker.Dead();
        Assert.Equal((-10, 1, 1, 1), (walker.GetCurrentHp, Spawner.dieCount, Spawner.score, InGameManager.Instance.EnemyCount));

        game.Seconds(1);
        Assert.False(Spawner.IsSpawnEnemy);
    });

    [Fact]
    public void ACrowdClosesInOnThePlayerWithoutPilingUp() => Unarmed(game =>
    {
        // Keeps the player alive among 120 walkers for the whole wait.
        game.Player.playerHealthController.ReviveSuperMod(float.MaxValue);
        // Steps of 137.5 degrees scatter the crowd evenly around the player, at 7 to 11 units.
        var crowd = Enumerable.Range(0, 120).Select(i => game.Spawn(Walker, Player + Maths.Direction(i * 137.5f) * (7 + i % 5))).ToList();
        game.Seconds(15);

        var places = crowd.Select(monster => monster.Transform.Position).ToList();
        var body = crowd[0].Require<CircleCollider>().Radius * crowd[0].Transform.Scale.X;
        // Pairs each place only with those after it, so no pair is measured twice and none with
        // itself.
        var closest = places.SelectMany((one, i) => places.Skip(i + 1), Vector2.Distance).Min();
        // All have come nearer than the 7 units at which the closest began, and none stands on the
        // player.
        Assert.All(places, place => Assert.InRange(Vector2.Distance(place, Player), body, 6.5f));
        // Two bodies just touch at twice the radius, so 1.2 allows some overlap but no pile.
        Assert.True(closest > 1.2f * body, $"Two walkers stand {closest} apart, though each reaches {body} from its middle.");
    });

    [Fact]
    public void AMonsterBackFromThePoolCarriesNothingOver() => Unarmed(game =>
    {
        var hound = game.Spawn(Hound, new(0, 3));
        // The line must be showing before the hound goes back, or there would be nothing to carry
        // over.
        game.WaitUntil(() => game.IsShown("LineRenderer"));
        hound.TakeBlackHallEffect(InGameManager.Instance.Transform, true);
        // Each effect lasts a minute, so any that survived the pool would still act in the check
        // below.
        hound.Hit(1, (freezeRate, 10000), (freezeTime, 60), (slowValue, 1000), (slowTime, 60));
        Spawner.DeSpawnEnemy(hound);

        Assert.Same(hound, game.Spawn(Hound, FarOff));
        Assert.Equal(SpeedOf(Hound), game.Travel(hound, 1), 0.1f);
        Assert.False(hound.isFastMoveDir || game.IsShown("LineRenderer") || game.IsShown("Crawler/HealthBar"));
        Assert.True(hound.SceneObject.GetInChildren<RigRenderer>()!.Rig is { TimeScale: 1, Tint: { R: 1, G: 1, B: 1 } });
    });

    [Fact]
    public void AFlyerPassesThePlayerAndLeavesUncountedAfterFifteenSeconds() => Unarmed(game =>
    {
        var crow = game.Spawn(Crow, FarOff);
        // Five seconds of a first life: if the timer were kept, the crow would leave its second
        // life after ten seconds.
        game.Seconds(5);
        Spawner.DeSpawnEnemy(crow);

        Assert.Same(crow, game.Spawn(Crow, FarOff));
        game.Seconds(14.9f);
        // Starting at 25, it has flown straight past the player at 0 instead of stopping there.
        Assert.InRange(crow.Transform.Position.Y, -60, -45);
        game.Seconds(0.2f);
        Assert.Equal((false, 0), (Spawner.IsSpawnEnemy, Spawner.dieCount));
    });

    [Fact]
    public void TheSmallBarShowsForASecondFromTheFirstHitAndABossHasTheBigOne() => Unarmed(game =>
    {
        var (walker, boss) = (game.Spawn(Walker, FarOff), game.Spawn(Sexton, -FarOff));
        walker.Hit(1);
        game.Seconds(0.9f);
        // The second hit must not extend the bar's second, which runs from the first: 1.1 seconds
        // after that one the bar is gone.
        walker.Hit(1);
        Assert.True(game.IsShown("Walker/HealthBar"));
        game.Seconds(0.2f);
        Assert.False(game.IsShown("Walker/HealthBar"));

        var full = boss.GetCurrentHp;
        boss.Hit(full / 5);
        var bar = game.Find<BossHealthPopup>();
        Assert.Equal(($"{full - full / 5:#,##0} / {full:#,##0}", 0.8f), (bar.bossHPtext.Text, bar.slider.Value));
        boss.Kill();
        Assert.False(bar.IsActive);
    });

    [Theory]
    [InlineData(Sexton, 2)]
    [InlineData(Walker, 6)]
    public void AStreamOfHitsSpreadsItsNumbersAboveTheMonsterInsteadOfStackingThem(int monsterId, int framesBetweenHits) => Unarmed(game =>
    {
        var monster = game.Spawn(monsterId, FarOff);
        game.Seconds(1);
        for (var hit = 0; hit < 16; hit++)
        {
            monster.Hit(1);
            game.Frames(framesBetweenHits);
        }

        var numbers = game.FindAll(EffectManager.TextEffect_DMG).Select(number => number.Require<TextPopupobj>().text.Transform.Position).ToList();
        var head = monster.Transform.Position.Y + monster.SceneObject.Require<CircleCollider>().Radius;
        // Makes sure enough numbers are still out for the comparisons to mean something.
        Assert.True(numbers.Count > 4);
        Assert.All(numbers, number => Assert.True(number.Y > head, $"A number at {number} lies on the body, whose head is at {head}."));
        Assert.All(numbers, number => Assert.DoesNotContain(numbers, other => other != number && Covers(number, other)));

        // Two numbers of a few digits each hide the other's digits.
        static bool Covers(Vector2 number, Vector2 other) => MathF.Abs(number.X - other.X) < 0.5f && MathF.Abs(number.Y - other.Y) < 0.25f;
    });

    [Fact]
    public void OfTwoSlowsTheMilderHoldsWhileItLasts() => Unarmed(game =>
    {
        var walker = game.Spawn(Walker, FarOff);
        walker.Hit(0, (slowValue, 3000), (slowTime, 2));
        walker.Hit(0, (slowValue, 6000), (slowTime, 1));

        // The value is the share of speed that remains, in parts of 10000. Each step travels one
        // more second: first 0.6 holds although the harsher slow came earlier, then 0.3 runs alone
        // for its last second, then full speed returns.
        Assert.All([0.6f, 0.3f, 1], share => Assert.Equal(share, game.Travel(walker, 1) / SpeedOf(Walker), 0.03f));
    });

    [Fact]
    public void StunsOverlapAndAKnockBackMovesEvenTheStunned() => Unarmed(game =>
    {
        var walker = game.Spawn(Walker, FarOff);
        walker.Hit(0, (sturnTime, 1));
        Assert.Equal(0, game.Travel(walker, 0.5f));

        // The second stun begins at 0.5 and ends at 1.5; stuns added together would last until 2.
        // The walker ends exactly two units further out, so it was pushed but took no step of its
        // own.
        walker.Hit(0, (sturnTime, 1), (knockbackDistance, 2));
        game.Seconds(0.95f);
        Assert.Equal(FarOff.Y + 2, walker.Transform.Position.Y, 0.01f);
        game.Seconds(0.1f);
        Assert.False(walker.IsSturn);
    });

    [Fact]
    public void AFreezeComesByChanceStopsTheFigureAndShutsOutTheStun() => Unarmed(game =>
    {
        var crowd = Enumerable.Range(0, 200).Select(i => game.Spawn(Walker, new(i % 20 - 10, 20 + i / 20))).ToList();
        bool IsStill(EnemyObj monster) => monster.SceneObject.GetInChildren<RigRenderer>()!.Rig.TimeScale == 0;
        crowd.ForEach(monster => monster.Hit(0, (freezeRate, 5000), (freezeTime, 1), (sturnTime, 1)));
        // Half of 200 is 100, and 25 either way is about three and a half standard deviations, so
        // chance alone rarely breaks this.
        Assert.InRange(crowd.Count(monster => monster.IsFreeze), 75, 125);
        // Each monster has exactly one of the two: the frozen are not stunned, and the stunned
        // keep their figure moving.
        Assert.All(crowd, monster => Assert.Equal((monster.IsFreeze, !monster.IsFreeze), (IsStill(monster), monster.IsSturn)));

        // Those whose first roll failed must stop just the same at a later one.
        crowd.ForEach(monster => monster.Hit(0, (freezeRate, 10000), (freezeTime, 1)));
        Assert.All(crowd, monster => Assert.True(IsStill(monster)));
        game.Seconds(1.1f);
        Assert.DoesNotContain(crowd, monster => monster.IsFreeze || IsStill(monster));
    });

    [Fact]
    public void ABlackHolePullsAllButBossesWhomNoEffectHolds() => Unarmed(game =>
    {
        var (dummy, boss) = (game.Spawn(BattleSteps.Dummy, -FarOff), game.Spawn(Sexton, FarOff));
        dummy.TakeBlackHallEffect(InGameManager.Instance.Transform, true);
        Assert.Equal(3, game.Travel(dummy, 1), 0.05f);

        boss.TakeBlackHallEffect(InGameManager.Instance.Transform, true);
        boss.Hit(0, (sturnTime, 5), (knockbackDistance, 5), (slowValue, 1000), (slowTime, 5));
        // With all the effects on it at once, the boss still walks at its own speed.
        Assert.Equal(SpeedOf(Sexton), game.Travel(boss, 1), 0.05f);
    });

    [Fact]
    public void AReviveClearsTheMapButForOneLivingBoss() => Unarmed(game =>
    {
        var monsters = new[] { Sexton, Walker, Sexton, Sexton, Walker }.Select(id => game.Spawn(id, FarOff)).ToList();
        monsters[0].Kill();
        monsters[1].Kill();
        // The hit moves the health bar to this boss, which the revive then takes.
        monsters[3].Hit(5);
        Spawner.MonsterAllDie();

        // The first boss was dead already, so the one spared is the first still living. The boss
        // count of 2 is that dead one and the one the revive took.
        Assert.Equal([true, true, false, true, true], monsters.Select(monster => monster.IsDie));
        Assert.Equal((4, 2), (Spawner.dieCount, Spawner.bossCount));

        // The bar showed the boss last hit, which the revive took; it moves to the one left, and goes with it.
        var (bar, spared) = (game.Find<BossHealthPopup>(), monsters[2]);
        Assert.Equal((true, $"{spared.GetCurrentHp:#,##0} / {spared.data!.HP:#,##0}"), (bar.IsActive, bar.bossHPtext.Text));
        spared.Dead();
        Assert.False(bar.IsActive);
    });

    [Fact]
    public void TargetsAreFoundByDistanceAndChainsLeapThreeUnitsAtMost() => Unarmed(game =>
    {
        static IEnumerable<float> Places(IEnumerable<EnemyObj> monsters) => monsters.Select(monster => monster.Transform.Position.X);
        Assert.Empty(Spawner.FindEnemyChainList(5));
        var monsters = new[] { 9, -7, 4, 13, 6, -4 }.Select(x => game.Spawn(BattleSteps.Dummy, new(x, 0))).ToList();
        game.Frames(1);

        // The chain starts at the monster nearest the player and goes from 4 to 6 to 9. The next
        // one, at 13, is four units on, so it ends at three though five were asked for.
        Assert.Equal([4, 6, 9], Places(Spawner.FindEnemyChainList(5)));
        // 4 and -4 are equally far; the one spawned first comes first.
        Assert.Equal([4, -4, 6], Places(Spawner.FindNearestEnemyList(3)));
        Assert.Equal([4, -4, 6, -7, 9, 13], Places(Spawner.GetCloserEnemies()));

        // The order is worked out once a frame, so the moved monster leads the list only after the
        // next frame.
        monsters[3].Transform.Position = new(1, 0);
        Assert.Same(monsters[2], Spawner.GetCloserEnemies()[0]);
        game.Frames(1);
        Assert.Same(monsters[3], Spawner.GetCloserEnemies()[0]);

        // A death within the frame takes its monster out of the list at once.
        monsters[3].Dead();
        Assert.Equal([4, -4, 6, -7, 9], Places(Spawner.GetCloserEnemies()));
    });
}
