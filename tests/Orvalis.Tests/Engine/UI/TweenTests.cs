/*
 * Steps tweens through frames of 0.02 seconds and reads the values part way and at the end. One
 * test covers a panel's tweens, which run while the game is paused, the other a scene object tied
 * to game time.
 */
using static Orvalis.Tests.Engine.UiFixture;

namespace Orvalis.Tests.Engine;

public class TweenTests
{
    [Fact]
    public void EachTweenReportsOnceAndPlaysBackFromWhereItStands() => Run(() =>
    {
        Time.Scale = 0;
        var done = new List<string>();
        var panel = Block(100, 100).Animated(
            Tween.Scale(0, 1, 0.2f).Eased(Easing.OutBack).Then(() => done.Add("scale")),
            Tween.Fade(0, 1, 0.2f).After(0.2f).Eased(Easing.Linear).Then(() => done.Add("fade")));
        var tweener = Show(panel).Require<Tweener>();
        Assert.Equal(0, panel.Alpha);

        // Show already ran one frame, so 15 frames make 0.3 seconds, halfway through a fade that
        // runs from 0.2 to 0.4.
        Frames(14);
        Assert.Equal(0.5f, panel.Alpha, 0.01f);
        Frames(30);
        Assert.Equal((Vector2.One, 1), (panel.Transform.LocalScale, panel.Alpha));

        tweener.PlayBackward();
        Frames(5);
        Assert.Equal(0.5f, panel.Alpha, 0.01f);
        Frames(30);
        Assert.Equal((Vector2.Zero, false), (panel.Transform.LocalScale, tweener.IsPlaying));
        // Playing backward must not report again.
        Assert.Equal(["scale", "fade"], done);
    });

    [Fact]
    public void AWorldTweenSwingsOnGameTime() => Run(() =>
    {
        var gem = new SceneObject("Gem").Place();
        var tweener = gem.AddTweener(Tween.Move(Vector2.Zero, Vector2.UnitY, 0.2f).Swinging(loops: 2));
        tweener.UnscaledTime = false;
        tweener.PlayForward();

        Time.Scale = 2;
        // At double speed five frames make 0.2 seconds, one full swing. The paused frames after
        // that must not move the gem.
        Frames(5);
        Time.Scale = 0;
        Frames(5);
        Assert.Equal(1, gem.Transform.Position.Y, 0.01f);

        Time.Scale = 1;
        Frames(11);
        Assert.Equal((Vector2.Zero, false), (gem.Transform.Position, tweener.IsPlaying));
    });
}
