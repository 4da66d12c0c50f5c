/*
 * Covers what lies on the ground in a battle and what it does once taken: loot and the magnet,
 * timed power-ups with their countdown cells, and the pins that point to visitors out of view. Two
 * more tests cover the pooled damage numbers and the sprite animation. Drop and DropGem lay an
 * item and return it, PickUp has the player take one, and Seconds or Frames then move the game on.
 * Most checks depend on time, so the waits are chosen to fall just before and just after an effect
 * ends. Cells and Measure turn the countdowns and the player's condition into plain values to
 * compare.
 */
using Velkaro.Data;

namespace Orvalis.Tests.InGame;

public sealed class DropTests
{
    /// <summary>
    /// Its death is expected to leave a coin beside the gem.
    /// </summary>
    private const int WalkerWithCoin = 102000102;

    /// <summary>
    /// Twelve units up, out of the player's reach, so drops there still lie after a wait.
    /// </summary>
    private static readonly Vector2 FarAway = new(0, 12);

    /// <summary>The radius of a pin's round body, in world units.</summary>
    private const float PinBody = 0.4f;

    [Fact]
    public void AKilledMonsterLeavesItsGemAndItsRowsAndAMagnetSparesWhatMustBeWalkedOver() => Play.InBattle(game =>
    {
        // Fetched once and read again after the magnet, so the test needs the live list and not a
        // snapshot.
        var lying = InGameManager.Instance.GetDropList();
        game.Spawn(WalkerWithCoin, FarAway).Dead();
        var bun = game.Drop(ItemType.HealthUp, new(1.5f, 0));
        game.Seconds(1);
        // The distance filter keeps out the bun, about twelve units away. Sorting makes the order
        // in which the drops were laid irrelevant.
        Assert.Equal(
            [ItemType.Exp, ItemType.Gold],
            lying.Where(drop => Vector2.Distance(drop.Transform.Position, FarAway) < 1).Select(drop => drop.itemtype).Order());

        game.PickUp(ItemType.Magnet);
        game.Seconds(3);

        // Only the bun is left, and the magnet has not even marked it: healing must be walked
        // over.
        Assert.Equal([bun], lying);
        Assert.False(bun.magnet);
        Assert.Equal(5 * game.Player.TotalStatValue.StartExp + 2, game.Player.exp);
        // The gem, the coin and the magnet are back in the pool, so the bun is the one object
        // still out.
        Assert.Equal(1, EffectManager.Instance.GetSpawnPool(EffectManager.PoolNameType.DropItem)!.SpawnedCount);
    });

    [Fact]
    public void TheMagnetReachesAsFarAsItsStatAndNothingIsTakenWhileTimeStandsStill() => Play.InBattle(game =>
    {
        // The stat is a rate in parts of FullRate; dividing gives world units. One gem lies 0.6
        // inside that range and one 0.6 beyond it.
        var range = game.Player.TotalStatValue.MargnetRange / Util.FullRate;
        var (near, far) = (game.DropGem(1, new(range - 0.6f, 0)), game.DropGem(1, new(range + 0.6f, 0)));
        game.Seconds(1);
        Assert.Equal((true, false), (near.IsTakeItem, far.magnet));

        // Frames still run while the scale is zero, so the gem under the player's feet would be
        // taken if pick-up did not heed the stopped time.
        Time.Scale = 0;
        var underfoot = game.DropGem(1, game.Player.PlayerTr.Position);
        game.Seconds(1);
        Assert.False(underfoot.IsTakeItem);
    });

    /// <summary>
    /// Two effects never multiply to a speed of 4. The later pick-up decides the size: a cube after
    /// the shoes makes a giant, while shoes after a cube bring back normal size.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Cube, ItemType.None, 2, 2)]
    [InlineData(ItemType.Cube, ItemType.SpeedUp, 2, 2)]
    [InlineData(ItemType.Cube, ItemType.Cube, 2, 2)]
    [InlineData(ItemType.WingShoes, ItemType.Cube, 2, 2)]
    [InlineData(ItemType.Cube, ItemType.WingShoes, 2, 1)]
    [InlineData(ItemType.SpeedUp, ItemType.WingShoes, 2, 1)]
    public void PowerUpsNeverStackAndEndWhole(ItemType first, ItemType second, float speed, float size) => Play.InBattle(game =>
    {
        game.PickUp(first);
        if (second != ItemType.None)
        {
            game.PickUp(second);
        }

        // Measure takes 0.2 seconds itself, so the first reading ends at 4.7 seconds and the
        // second begins at 5.05. Between them they enclose an effect of five seconds.
        game.Seconds(4.5f);
        // The giant cannot be hurt, so a hit is expected to land only at normal size.
        Assert.Equal((speed, size, IsHurt: size == 1), Measure(game));
        game.Seconds(0.35f);
        Assert.Equal((1, 1, IsHurt: true), Measure(game));
    });

    [Fact]
    public void CountdownsShowOneCellForSpeedAndOneForSafety() => Play.InBattle(game =>
    {
        // The local function hides the static method of the same name, hence the class name in the
        // call.
        IEnumerable<(ItemType, string)> Cells() => DropTests.Cells(game);

        game.PickUp(ItemType.SpeedUp);
        game.PickUp(ItemType.Super);
        game.Seconds(1.5f);
        game.PickUp(ItemType.WingShoes);
        game.Frames(1);
        Assert.Equal([(ItemType.WingShoes, "5"), (ItemType.Super, "7")], Cells());
        var shoes = MonsterDropTable.Rows.First(row => row.DropType == ItemType.WingShoes).Icon;
        // The first cell found is that of the shoes, and it must show the very sprite that the
        // drop table names.
        Assert.Same(ResourceManager.LoadSprite(shoes, AtlasType.UIAtlas), game.Find<ActiveItemCell>().Icon.Sprite);

        // The shoes have replaced the speed-up, and their cell lasts as long as they do.
        game.PickUp(ItemType.Super);
        // The cells fit seconds rounded up: five-second shoes have 1.5 left and show 2, while
        // eight seconds of safety have 4.5 left and show 5. Taking Super again therefore starts
        // its time anew instead of adding to the 6.5 seconds that were left.
        game.Seconds(3.5f);
        Assert.Equal([(ItemType.WingShoes, "2"), (ItemType.Super, "5")], Cells());
        // That makes 4.9 seconds of shoes, and the next step 5.1. Buff and cell must both go
        // between the two, and the older speed-up must not come back.
        game.Seconds(1.4f);
        Assert.Equal((PlayerManager.DropBuffType.WingShoes, ItemType.WingShoes), (game.Player.GetCurrentBestSpeedBuff(), Cells().First().Item1));
        game.Seconds(0.2f);
        Assert.Equal(PlayerManager.DropBuffType.None, game.Player.GetCurrentBestSpeedBuff());
        Assert.Equal([ItemType.Super], Cells().Select(cell => cell.Item1));
    });

    [Fact]
    public void EachCountdownShowsOnlyAnEffectThatRunsWithItsOwnTimeLeft() => Play.InBattle(game =>
    {
        game.PickUp(ItemType.SpeedUp);
        game.Seconds(0.5f);
        game.PickUp(ItemType.Cube);
        game.Frames(1);
        // The cube brings both speed and safety, so the running speed-up loses its cell.
        Assert.Equal([(ItemType.Cube, "5")], Cells(game));

        // The cube would have about two seconds left here, but the shoes end it, so no cell of it
        // remains.
        game.Seconds(3);
        game.PickUp(ItemType.WingShoes);
        game.Frames(1);
        Assert.Equal([(ItemType.WingShoes, "5")], Cells(game));

        // The shoes outrank a cube's buff, but not its giant, who is safe while the shoes run; then being unhurtable shows again.
        game.PickUp(ItemType.Super);
        game.Seconds(1);
        game.PickUp(ItemType.Cube);
        game.Frames(1);
        // Super still has seven seconds, yet its cell gives way to the cube's while the giant is
        // safe. Sorting leaves the order of the cells out of the check.
        Assert.Equal([(ItemType.WingShoes, "4"), (ItemType.Cube, "5")], Cells(game).Order());
        // The shoes and the cube have run out by now. Super has 7 - 5.2 = 1.8 seconds left, shown
        // as 2.
        game.Seconds(5.2f);
        Assert.Equal([(ItemType.Super, "2")], Cells(game));
    });

    /// <summary>
    /// x and y place the visitor relative to the hero, so a negative y puts it below him.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Merchant, 0.45f, 0, true)]
    [InlineData(ItemType.Merchant, 0, 0.45f, true)]
    [InlineData(ItemType.Merchant, 0.3f, -0.45f, true)]
    [InlineData(ItemType.Merchant, -1.1f, 0.8f, true)]
    [InlineData(ItemType.Cat, 0.6f, 0.5f, true)]
    [InlineData(ItemType.Merchant, 0, 1.6f, false)]
    [InlineData(ItemType.Merchant, 0, -2.1f, false)]
    [InlineData(ItemType.Merchant, 1.7f, 0.3f, false)]
    [InlineData(ItemType.Cat, 0, 1.9f, false)]
    public void AVisitorIsTakenOnceTheHeroStandsOnItsFigure(ItemType kind, float x, float y, bool isTaken) => Play.InBattle(game =>
    {
        // The visitor waits far off and is moved only after 1.2 seconds, so the two frames that
        // follow are the only ones it spends near the hero.
        var visitor = game.Drop(kind, FarAway);
        game.Seconds(1.2f);
        visitor.Transform.Position = game.Player.PlayerTr.Position + new Vector2(x, y);
        game.Frames(2);

        Assert.Equal(isTaken, visitor.IsTakeItem);
    });

    [Fact]
    public void APinShowsOnlyWhileItsVisitorIsOutOfSightAndPinsOfOneWayStandApart() => Play.InBattle(game =>
    {
        var hero = game.Player.PlayerTr.Position;
        var visitors = new (ItemType Kind, Vector2 Offset)[]
        {
            (ItemType.Merchant, new(1.9f, 0)), (ItemType.Cat, new(-3, 6)),
            (ItemType.Merchant, new(14, 1)), (ItemType.Cat, new(15, 3)), (ItemType.Merchant, new(13, -1)), (ItemType.Cat, new(-2, -30)),
        }.Select(visitor => game.Drop(visitor.Kind, hero + visitor.Offset)).ToList();
        // The pin hangs below its visitor in the scene tree, and its Badge is moved separately, so
        // places are read from the Badge.
        TargetIndicator PinOf(DropItemobj visitor) => visitor.SceneObject.GetAllInChildren<TargetIndicator>().Single();
        Vector2 PinAt(DropItemobj visitor) => PinOf(visitor).SceneObject.Find("Badge")!.Transform.Position;
        game.Seconds(0.5f);

        // The first two visitors are in view and have invisible pins; the other four are out of
        // view.
        Assert.Equal([0, 0, 1, 1, 1, 1], visitors.Select(visitor => PinOf(visitor).Opacity));
        // Three of these four lie to the right in nearly the same direction, so pins placed by
        // direction alone would crowd together.
        var pins = visitors[2..].Select(PinAt).ToList();
        Assert.All(pins, pin => Assert.InRange(Vector2.Distance(pin, hero), 1.8f, 6));
        Assert.All(pins, pin => Assert.All(pins.Where(other => other != pin), other => Assert.True(Vector2.Distance(pin, other) > 1)));

        (visitors[0].Transform.Position, visitors[2].Transform.Position) = (hero + new Vector2(0, 20), hero + new Vector2(-2, 4));
        game.Seconds(0.5f);
        Assert.Equal([1, 0], new[] { visitors[0], visitors[2] }.Select(visitor => PinOf(visitor).Opacity));
    });

    [Fact]
    public void NoPinCoversAnotherOrAVisitorInViewOrTheHud() => Play.InBattle(game =>
    {
        // Three visitors in sight, one beside the hero, and nine out of it: three one way, and five up toward the readouts.
        var hero = game.Player.PlayerTr.Position;
        var visitors = new (ItemType Kind, Vector2 Offset)[]
        {
            (ItemType.Merchant, new(2.2f, 1.2f)), (ItemType.Cat, new(-3, 5)), (ItemType.Merchant, new(3, -6)),
            (ItemType.Merchant, new(14, 2)), (ItemType.Cat, new(15, 4)), (ItemType.Cat, new(13, -1)),
            (ItemType.Merchant, new(-12, 9)), (ItemType.Cat, new(0, -25)),
            (ItemType.Cat, new(0, 30)), (ItemType.Cat, new(1, 31)), (ItemType.Cat, new(-1, 32)), (ItemType.Cat, new(0.5f, 33)), (ItemType.Cat, new(-0.5f, 34)),
        }.Select(visitor => game.Drop(visitor.Kind, hero + visitor.Offset)).ToList();
        game.Seconds(1);

        var view = Camera.Main!.View;
        // A visitor counts as in view by its position, but pins must keep clear of the whole
        // rectangle it is drawn in.
        var inView = visitors.Where(visitor => view.Contains(visitor.Transform.Position)).Select(visitor => visitor.DrawnRect()).ToList();
        var pins = visitors.Select(visitor => visitor.SceneObject.GetAllInChildren<TargetIndicator>().Single())
            .Where(pin => pin.Opacity > 0).Select(pin => pin.SceneObject.Find("Badge")!.Transform.Position).ToList();
        // The HUD boxes are in screen coordinates and the pins in the world, so the corners are
        // converted before comparing.
        var hud = new[] { "Monsters", "Kills", "Clock", "Skills" }.Select(part => game.Find(part).Box.ScreenRect)
            .Select(part => Rect.Between(Camera.Main.ScreenToWorld(part.Min), Camera.Main.ScreenToWorld(part.Max))).ToList();
        // Of the thirteen visitors three are in view and the other ten each have a pin. The counts
        // also keep the checks below from passing on empty lists.
        Assert.Equal((3, 10), (inView.Count, pins.Count));
        // Growing a rectangle by the pin's radius lets its centre stand for the whole round body.
        // The view is shrunk by the same amount for the same reason, and two bodies are clear of
        // each other when their centres are 0.8 apart.
        Assert.All(pins, pin => Assert.DoesNotContain(hud, part => part.Inflate(PinBody).Contains(pin)));
        Assert.All(pins, pin => Assert.True(view.Inflate(-PinBody).Contains(pin), $"The pin at {pin} leaves the view."));
        Assert.All(pins, pin => Assert.DoesNotContain(pins, other => other != pin && Vector2.Distance(pin, other) < 2 * PinBody));
        Assert.All(pins, pin => Assert.DoesNotContain(inView, drawn => drawn.Inflate(PinBody).Contains(pin)));
    });

    [Fact]
    public void APooledNumberKeepsNothingOfACriticalHit() => Play.InBattle(game =>
    {
        WorldText Show(int damage, bool isCritical)
        {
            EffectManager.Instance.SpawnTextPopupDMG(damage, Vector2.Zero, isCritical);
            return game.Find(EffectManager.TextEffect_DMG).Require<TextPopupobj>().text;
        }

        var critical = Show(120, true);
        var criticalSize = critical.FontSize;
        Assert.Equal(("120", Color.Hex(Util.COLOR_RED)), (critical.Text, critical.Color));
        // The critical number has to end and return to the pool first. Only then does the next one
        // reuse the same object, which Assert.Same confirms, and could show leftover colour or
        // size.
        game.Seconds(1);

        var plain = Show(7, false);
        Assert.Same(critical, plain);
        Assert.Equal(("7", Color.White), (plain.Text, plain.Color));
        Assert.True(plain.FontSize < criticalSize);
    });

    [Theory]
    [InlineData(false, "1 2 3 4 5 2 3 4")]
    [InlineData(true, "1 2 3 4 5 5 5 5")]
    public void FramesLoopFromTheirRestartOrHoldTheLast(bool oneShot, string expected) => Play.OnEmptyStage(game =>
    {
        var spin = Sprites.Frames("Drops/coin");
        // The expected strings move one sprite per game frame even at 200 fps. After the fifth
        // sprite the loop goes back to the one ending in 2, so the first shows only once, while a
        // one-shot stays on 5.
        var frames = new SpriteAnimationController { nextSprite = spin, firstAnimStep = 2, oneShot = oneShot, fps = 200 };
        var coin = new SceneObject("Coin", new SpriteRenderer(), frames).Place().Require<SpriteRenderer>();

        Assert.Equal(expected, string.Join(' ', Enumerable.Range(0, 8).Select(_ =>
        {
            game.Frames(1);
            // The last character of a sprite's name is its number in the sequence.
            return coin.Sprite!.Name[^1];
        })));
    });

    /// <summary>
    /// Reads the cells in the order the scene gives them, with the text as the player sees it.
    /// </summary>
    private static IEnumerable<(ItemType, string)> Cells(GameDriver game) =>
        game.FindAll("ActiveItemCell").Select(cell => cell.Require<ActiveItemCell>()).Select(cell => (cell.ItemType, cell.Text.Text));

    /// <summary>The player's speed and size as multiples of its stats, and whether a hit lands. It takes a fifth of a second.</summary>
    private static (float Speed, float Size, bool IsHurt) Measure(GameDriver game)
    {
        var player = game.Player;
        // Position and health are noted before the run and the hit, since both results are
        // differences.
        var (start, health, stats) = (player.PlayerTr.Position.X, player.GetHP(), player.TotalStatValue);
        game.Hold(Key.Right);
        game.Seconds(0.2f);
        // The key is let go so that the hero stands still during the test's next wait.
        game.Hold(Key.Right, down: false);
        player.playerHealthController.TakeDamage(1);
        // Checked at each reading, giant or not: the collider has to grow with the figure.
        Assert.Equal(player.GetPlayerScaleMul() / 2.5f, player.playerController.circol.Radius, 0.001f);
        // Distance over time over the stat gives the multiple: a run of 0.4 times stats.Speed in
        // 0.2 seconds comes to 2. Rounding to one decimal lets the results be compared exactly.
        var speed = (player.PlayerTr.Position.X - start) / 0.2f / stats.Speed;
        return (MathF.Round(speed, 1), MathF.Round(player.GetPlayerScaleMul() / stats.Scale, 1), player.GetHP() < health);
    }
}
