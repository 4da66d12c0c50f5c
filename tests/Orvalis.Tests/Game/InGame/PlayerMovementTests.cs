/*
 * Drives the hero with simulated pointer and keys, and measures where the hero and the camera end
 * up. AssertWalks serves the steering test: it compares the joystick's vector and the distance
 * covered with the expected direction. The camera tests read the main camera's view and size
 * directly.
 */
namespace Orvalis.Tests.InGame;

public sealed class PlayerMovementTests
{
    [Fact]
    public void PointerAndKeysSteerTheSameJoystickAtTheSameSpeed() => Play.InBattle(game =>
    {
        var upLeft = new Vector2(-1, 1).Normalized;
        game.PointerDown(new(400, 900));
        game.PointerMove(new(200, 700));
        AssertWalks(game, upLeft);
        Assert.True(game.Player.PlayerRig!.Scale.X < 0);
        // The drag is about 283 long, yet the knob must stay 50 from where the pointer went down.
        var knob = game.Find<MovementJoystick>().SceneObject.Find("Stick")!.Transform.Children[^1].SceneObject.Box;
        Assert.Equal(50, Vector2.Distance(new(400, 900), knob.ScreenPosition), 0.1f);

        game.PointerUp();
        AssertWalks(game, Vector2.Zero);
        Assert.False(game.IsShown("Stick"));

        game.Hold(Key.W);
        AssertWalks(game, Vector2.UnitY);
        // Straight up has no sideways part, so the hero keeps facing left.
        Assert.True(game.Player.PlayerRig!.Scale.X < 0);
        // W is still held, so both keys together must give the normalized diagonal.
        game.Hold(Key.Left);
        AssertWalks(game, upLeft);
    });

    [Fact]
    public void TheCameraMovesEvenlyAlthoughStepsAndFramesDoNotLineUp() => Play.InBattle(game =>
    {
        game.Hold(Key.D);
        game.Frames(5);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = Camera.Main!.View.Center;
            game.Frames(1);
            Assert.Equal(game.Player.TotalStatValue.Speed * GameDriver.FrameSeconds, Camera.Main.View.Center.X - before.X, 0.001f);
            Assert.Equal(game.Player.PlayerTr.DrawPosition.X, Camera.Main.View.Center.X, 0.001f);
        }
    });

    [Fact]
    public void AWarningWidensTheViewOnceAndASecondDoesNotLengthenIt() => Play.InBattle(game =>
    {
        InGameManager.Instance.EventCamereaZoom();
        game.Seconds(2.5f);
        Assert.Equal(13, Camera.Main!.Size, 0.1f);
        // This second warning comes while the view is still wide; 5.5 s after the first, the size
        // must be back at 10.
        InGameManager.Instance.EventCamereaZoom();
        game.Seconds(3);
        Assert.Equal(10, Camera.Main.Size, 0.1f);
    });

    private static void AssertWalks(GameDriver game, Vector2 direction)
    {
        // A few frames let the new input take effect before the start point is read.
        game.Frames(3);
        var start = game.Player.PlayerTr.Position;
        game.Seconds(0.5f);
        Assert.Equal(0, Vector2.Distance(direction, game.Player.GetJoystickeVec()), 0.001f);
        Assert.Equal(0, Vector2.Distance(start + direction * game.Player.TotalStatValue.Speed / 2, game.Player.PlayerTr.Position), 0.01f);
    }
}
