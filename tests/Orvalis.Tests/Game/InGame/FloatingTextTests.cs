/*
 * Checks that damage numbers and pick-up labels stay readable: clear of the HUD, of one another
 * and of the hero's head. Each test provokes texts in an unarmed battle, through hits, pick-ups or
 * direct calls to EffectManager, and then compares rectangles. Shown gives the texts drawn at this
 * moment and WorldRectOf brings HUD boxes into the same world coordinates, so both have to be read
 * in the frame they are compared in or while the camera rests.
 */
using Velkaro.Data;
using static Orvalis.Tests.InGame.Monsters;

namespace Orvalis.Tests.InGame;

public sealed class FloatingTextTests
{
    // The skill row by the HUD's path, since the hero holds his skills under the same name.
    private static readonly string[] HudParts = ["Monsters", "Kills", "Clock", "BossHealth", "Hud/Skills"];

    [Theory]
    [InlineData("Monsters")]
    [InlineData("BossHealth")]
    [InlineData("Hud/Skills")]
    public void NumbersWishedUnderTheHudShowClearOfIt(string part) => Unarmed(game =>
    {
        // The hit on a boss brings up its health bar, one of the HUD parts to be kept clear.
        game.Spawn(MonsterTable.Rows.First(row => row.IsBoss()).id, Player + new Vector2(0, 4)).Hit(1);
        game.Frames(2);
        var wished = WorldRectOf(game.Find(part).Box).Center;
        for (var hit = 0; hit < 8; hit++)
        {
            EffectManager.Instance.SpawnTextPopupDMG(100 + hit, wished + new Vector2(hit % 3 * 0.3f, 0), hit % 4 == 0);
            game.Frames(2);
        }

        var covers = HudParts.Select(name => WorldRectOf(game.Find(name).Box)).ToList();
        // Assert.All passes on an empty list, so this makes sure there is something to check.
        Assert.NotEmpty(Shown(game));
        // The texts move while they last, so they are checked six times, five frames apart.
        for (var frame = 0; frame < 30; frame += 5)
        {
            Assert.All(Shown(game), text => Assert.DoesNotContain(covers, cover => cover.Overlaps(text)));
            game.Frames(5);
        }
    });

    [Fact]
    public void NoNumberOrLabelCoversAnother() => Unarmed(game =>
    {
        var monster = game.Spawn(Walker, Player + new Vector2(0.5f, 1.5f));
        var neighbour = game.Spawn(Walker, Player + new Vector2(-0.4f, 1.8f));
        // Everything lands on the player at once, so the pick-up labels compete with the numbers
        // of two monsters for the same space.
        for (var i = 0; i < 8; i++)
        {
            game.Drop(ItemType.Gold, Player);
        }

        game.Drop(ItemType.Magnet, Player);
        game.Drop(ItemType.HealthUp, Player);
        for (var frame = 0; frame < 40; frame++)
        {
            monster.Hit(10 + frame);
            neighbour.Hit(1000 + frame);
            game.Frames(1);
            var texts = Shown(game);
            // A text overlaps itself, so exactly one match means that it meets no other.
            Assert.All(texts, text => Assert.Single(texts, other => other.Overlaps(text)));
        }

        // Eight coins taken together share one label.
        Assert.Equal(1, game.FindAll(EffectManager.TextPopupobj).Count(label => label.Require<TextPopupobj>().itemtype == ItemType.Gold));
    });

    [Theory]
    [InlineData(ItemType.None)]
    [InlineData(ItemType.Cube)]
    public void ALabelRisesOverTheHeadOfTheHeroAtAnySize(ItemType powerUp) => Unarmed(game =>
    {
        if (powerUp != ItemType.None)
        {
            game.PickUp(powerUp);
            game.Seconds(1);
        }

        game.PickUp(ItemType.Gold);
        // Figures with a cube are measured a second after it was taken, once they are large.
        var figure = game.Player.PlayerRig!.SceneObject.GetAllInChildren<RigRenderer>().First();
        // The rig's bounds are in pixels, so they are divided by PixelsPerUnit and then scaled
        // with the figure to find the top of the head.
        var head = figure.Transform.DrawPosition.Y + figure.Rig.Data!.Bounds.Max.Y / Sprite.PixelsPerUnit * figure.Transform.Scale.Y;
        var label = game.FindAll(EffectManager.TextPopupobj).Single(label => label.Require<TextPopupobj>().itemtype == ItemType.Gold);

        Assert.True(label.Transform.Position.Y > head, $"The label at {label.Transform.Position.Y} lies under the head at {head}.");
    });

    /// <summary>Where the floating texts that are drawn now lie, in the world.</summary>
    private static List<Rect> Shown(GameDriver game) =>
    [
        .. from name in new[] { EffectManager.TextEffect_DMG, EffectManager.TextPopupobj }
           from popup in game.FindAll(name)
           let text = popup.Require<TextPopupobj>().text
           where text.Enabled && text.Text.Length > 0
           select Rect.Around(text.Transform.Position, text.Size * text.Transform.Scale),
    ];

    private static Rect WorldRectOf(Box box) =>
        Rect.Between(Camera.Main!.ScreenToWorld(box.ScreenRect.Min), Camera.Main.ScreenToWorld(box.ScreenRect.Max));
}
