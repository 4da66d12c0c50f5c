/*
 * Checks the rules of a run as a whole: when it ends, which stage it gets, how its clock counts
 * and how its object pool behaves. The tests play in unarmed battles, so monsters die and time
 * passes only as the scenario says.
 */
using Velkaro.Data;
using static Orvalis.Tests.InGame.Monsters;

namespace Orvalis.Tests.InGame;

public class RunTests
{
    [Theory]
    [InlineData(BattleSteps.FirstRunChapter, 1)]
    [InlineData(1, 3)]
    [InlineData(BattleSteps.RankingChapter, null)]
    public void BossesEndARunByItsKindOfStage(int chapter, int? bossesToEnd) => Unarmed(game =>
    {
        // Neither an ordinary monster nor the reaper may count towards the bosses that end the
        // run.
        game.Spawn(Frog, new(20, 20)).Kill();
        game.Spawn(ReaperGaugeController.ReaperId, new(20, 20)).Dead();
        // A chapter without a boss limit is tried with four, one more than the largest limit here.
        for (var bosses = 1; bosses <= (bossesToEnd ?? 4); bosses++)
        {
            // The verdict on the previous boss falls in this frame, so it must still be open
            // afterwards.
            game.Frames(1);
            Assert.False(InGameManager.IsGameOver);
            game.Spawn(Sexton, new(20, 20)).Kill();
            Assert.False(InGameManager.IsGameOver, "The verdict changed within a frame.");
        }

        game.Frames(1);
        Assert.Equal(bossesToEnd is not null, InGameManager.IsGameOver);
    }, chapter);

    [Fact]
    public void APlayerWithoutANicknameGetsTheFirstRunWhateverWasSelected() => Unarmed(game =>
    {
        VKDBManager.Dungeon.SetDungeon(StageTable.GetData_chapterId(7));
        game.LoadScene("Tutorial");

        Assert.Equal(InGameManager.FirstRunStageId, InGameManager.Instance.stageData!.id);
        Assert.Same(InGameManager.Instance.stageData, VKDBManager.Dungeon.SelectedStage);
    }, BattleSteps.FirstRunChapter);

    [Fact]
    public void TheClockRunsAtBattleSpeedAndItsLimitDoesNotEndTheRun() => Unarmed(game =>
    {
        InGameManager.Instance.Init(timeover: 60);
        Time.Scale = 2;
        // At double speed this makes 59.5 s, which the clock cuts to 59.
        game.Seconds(29.75f);
        Time.Scale = 0;
        game.Seconds(2);
        Assert.Equal(("00:00:59", false), (InGameManager.Instance.GetClockString(), InGameManager.IsTimeOver));

        Time.Scale = 1;
        // 59.5 + 3 gives 62.5 s, past the limit of 60; the stopped 2 s added nothing.
        game.Seconds(3);
        Assert.Equal(("00:01:02", true), (InGameManager.Instance.GetClockString(), InGameManager.IsTimeOver));
        Assert.False(InGameManager.IsGameOver);

        game.EnterBattle();
        Assert.Equal(("00:00:00", false), (InGameManager.Instance.GetClockString(), InGameManager.IsTimeOver));
    });

    [Fact]
    public void ThePoolTakesBackItsOwnOnceAndDestroysTheRest() => Unarmed(game =>
    {
        var template = new Template("Pebble", () => new(""));
        SceneObject Spawn() => InGameManager.Instance.SpawnProjectile(template, SpawnType.WORLD, Vector2.One, 0);
        var (pooled, stranger) = (Spawn(), template.Instantiate());
        InGameManager.DespawnOrDestroy(pooled);
        // Returning it twice must not store it twice, or both spawns at the end would yield the
        // same object.
        InGameManager.DespawnOrDestroy(pooled);
        InGameManager.DespawnOrDestroy(stranger, delay: 0.5f);
        game.Seconds(0.4f);
        Assert.True(stranger.IsAlive);

        game.Seconds(0.2f);
        Assert.False(stranger.IsAlive);
        Assert.Same(pooled, Spawn());
        Assert.NotSame(pooled, Spawn());
    });
}
