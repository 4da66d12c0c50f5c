/*
 * Lets single monsters attack an unarmed player and checks when the blow lands, where it goes and
 * how much health it costs. Rooted spawns a monster that cannot walk, so distances stay as placed
 * until a test or a charge changes them. The charge tests then move the monster and the player by
 * hand to separate the warning from the dash.
 */
using Orvalis.Tests.InGame;
using static Orvalis.Tests.InGame.Monsters;

namespace Orvalis.Tests.Skills;

public class MonsterAttackTests
{
    private const float Forever = 1000;

    private static float Health => PlayerManager.Instance.GetHP();

    [Theory]
    [InlineData(Walker, 0.9f)]
    [InlineData(Archer, 6)]
    [InlineData(Gloomcap, 4)]
    public void BlowsAndShotsDealTheMonstersAttackOneCooldownAfterItAppears(int monsterId, float distance) => Unarmed(game =>
    {
        // The health is read before the monster is spawned, as a tuple is evaluated from left to
        // right.
        var (full, monster) = (Health, Rooted(game, monsterId, new(distance, 0)));
        // No damage may come up to 0.05 seconds before the cool time of the last skill in the
        // monster's list has passed.
        game.Seconds(monster.data!.GetMonsterSkillList()[^1].CoolTime - 0.05f);
        Assert.Equal(full, Health);

        game.WaitUntil(() => Health < full, 3);
        Assert.Equal(full - monster.data.ATK, Health);
    });

    [Fact]
    public void AFanOfNinetyDegreesIsCentredOnThePlayer() => Unarmed(game =>
    {
        Rooted(game, Gloomcap, new(-8, 0));
        game.WaitUntil(() => game.IsShown("Enemy_Spore"));

        // The player is to the right of the monster, at heading 0, so three shots spread over 90
        // degrees leave at -45, 0 and 45.
        Assert.Equal([-45, 0, 45], game.FindAll("Enemy_Spore").Select(shot => MathF.Round(shot.Transform.Up.Angle)).Order());
    });

    [Theory]
    [InlineData(1.2f, true)]
    [InlineData(2f, false)]
    public void AChargeWarnsThenDashesAndHurtsOnlyNearItsEnd(float playerAside, bool isHit) => Unarmed(game =>
    {
        var (full, hound) = (Health, Rooted(game, Hound, new(-5, 0)));
        var charge = hound.data!.GetMonsterSkillList()[^1];
        game.Seconds(charge.CoolTime + 1);
        Assert.False(hound.isFastMoveDir, "It charged from out of range.");

        hound.Transform.Position = new(-3, 0);
        game.Seconds(0.9f);
        // The dash goes half as far again as the skill's range, from where the hound stands when
        // it warns.
        var end = new Vector2(-3 + charge.Range * 1.5f, 0);
        Assert.Equal(end, game.Find("LineRenderer").Require<LineRenderer>().To);
        Assert.Equal(new(-3, 0), hound.Transform.Position);

        // The player is moved only after the warning line is drawn, so the dash must keep to the
        // announced end. Standing 1.2 beside it costs the charge's damage, and 2 costs nothing.
        EnemyManager.PlayerBody!.Position = end + new Vector2(0, playerAside);
        game.WaitUntil(() => !hound.isFastMoveDir, 2);
        Assert.Equal(end.X, hound.Transform.Position.X, 0.1f);
        Assert.Equal(isHit ? charge.DamageAtk : 0, full - Health);
        Assert.False(game.IsShown("LineRenderer"));
    });

    [Theory]
    [InlineData(Sexton)]
    [InlineData(Hound)]
    public void AChargeIntoTheFenceEndsAndTheNextIsWarnedOfAgain(int monsterId) => Unarmed(game =>
    {
        var monster = Rooted(game, monsterId, new(0, 25));
        // The second round shows that hitting the fence leaves the monster able to warn and charge
        // afresh.
        for (var charge = 0; charge < 2; charge++)
        {
            game.Seconds(7);
            (monster.Transform.Position, EnemyManager.PlayerBody!.Position) = (new(0, 28), new(0, 31));
            // The flag is already set during the warning, which is why the monster must stay still
            // for the next 0.9 seconds while it is true.
            game.WaitUntil(() => monster.isFastMoveDir, 1);
            EnemyManager.PlayerBody.Position = new(0, -30);
            Assert.Equal(0, game.Travel(monster, 0.9f), 0.1f);

            game.WaitUntil(() => !monster.isFastMoveDir, 2);
            Assert.InRange(monster.Transform.Position.Y, 30, 32);
        }
    });

    // A stun keeps a monster from walking, but not from attacking.
    private static EnemyObj Rooted(GameDriver game, int monsterId, Vector2 at)
    {
        var monster = game.Spawn(monsterId, at);
        // The hit takes no health and serves only to carry the stun.
        monster.Hit(0, (SkillValueType.sturnTime, Forever));
        return monster;
    }
}
