/*
 * Plays a small text-defined rig and checks its poses, events, errors and drawing. NewDoll parses
 * the Doll text into a fresh rig, Play or Queue chooses an animation, and Advance moves time on.
 * AssertHandAt then compares the hand with a position worked out by hand. Listen gathers event
 * names and the names of completed animations in one list, so their order can be checked as well.
 */
namespace Orvalis.Tests.Engine;

public class RigTests
{
    private const int Hand = 0;

    /// <summary>
    /// Bones are numbered in the order written, so hand is 0 and glint 2, and a bone may come
    /// before its parent. Positions are measured from the rig's origin: the hand at 20 is 10 away
    /// from the arm's joint at 10. Key times are fractions of the animation's length, so .5 in
    /// "sink" is one second, and a positive y moves a part down.
    /// </summary>
    private const string Doll = """
        bone hand arm 20 0
        bone arm  -   10 0
        bone glint arm 0 0 hidden
        skin plain Plain
        skin fancy Fancy Plain
        anim wave 1
          arm turn 0 90
          glint alpha 0 1
          event 0 begin
          event .5 half
        anim sink 2
          hand y 0:0 .5:8 .75:8 1:0
        """;

    [Fact]
    public void APartFollowsItsParentAboutThatParentsJointAndHigherTracksAddTheirMotion()
    {
        var rig = NewDoll();
        Assert.Equal(0, rig.PoseOf(2).Alpha);

        // A clockwise quarter turn swings the hand from the right of the elbow to below it.
        rig.Play("wave");
        // The animation lasts one second and does not loop, so it holds its last pose for the rest
        // of the time.
        rig.Advance(5);
        AssertHandAt(10, -10, rig);
        Assert.Equal(1, rig.PoseOf(2).Alpha);

        rig.Play("sink", track: 1, from: 0.625f);
        // At 0.625 of its length "sink" moves the hand by 8 along the arm's own down direction.
        // The arm is turned by 90 degrees, so this goes to the left: 10 - 8 = 2.
        AssertHandAt(2, -10, rig);

        // Loading again, even the same data, clears both tracks and returns to the rest pose.
        rig.Load(rig.Data);
        AssertHandAt(20, 0, rig);
    }

    [Theory]
    [InlineData(false, 0.25f, "begin half wave")]
    [InlineData(true, 0.25f, "begin half wave begin half wave begin")]
    [InlineData(true, 2.25f, "begin half wave begin half wave begin")]
    public void EventsAndCompletionComeOnceAPassWhateverTheStep(bool loop, float step, string expected)
    {
        var rig = NewDoll();
        var heard = Listen(rig);
        rig.Play("wave", loop);
        for (var time = 0f; time < 2.25f; time += step)
            rig.Advance(step);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void AQueuedAnimationFollowsOnePassAndPlayingAnotherForgetsIt()
    {
        var rig = NewDoll();
        rig.Play("wave", loop: true);
        rig.Queue("sink", loop: true);
        rig.Advance(2);
        Assert.Equal("sink", rig.AnimationName);
        // One second goes to the rest of the "wave" pass, although it loops, and the other carries
        // over into "sink". That is half of its two seconds, where the hand is 8 down.
        AssertHandAt(20, -8, rig);

        rig.Queue("sink");
        rig.Play("wave");
        rig.Advance(2);
        Assert.Equal("wave", rig.AnimationName);
    }

    [Fact]
    public void WhatAListenerStartsBeginsAtItsStartAndAFrozenRigWaits()
    {
        // Told to play, a frozen rig shows the first pose of its new animation at once, not the last of the one before.
        var rig = NewDoll();
        rig.Play("sink", from: 0.5f);
        rig.TimeScale = 0;
        rig.Play("wave");
        AssertHandAt(20, 0, rig);

        rig = NewDoll();
        rig.Completed += _ => rig.Play("sink");
        rig.Play("wave", loop: true);
        rig.TimeScale = 0;
        rig.Advance(9);
        Assert.Equal("wave", rig.AnimationName);

        rig.TimeScale = 2;
        // At double speed this is 1.8 seconds, so "wave" ends with 0.8 left over. Unlike a queued
        // animation, one started by a listener does not get that time. If it did, the hand would
        // already be 6.4 down.
        rig.Advance(0.9f);
        Assert.Equal("sink", rig.AnimationName);
        AssertHandAt(20, 0, rig);
    }

    [Theory]
    [InlineData("anim a\n  leg turn 1", "doll.rig:3: no bone leg")]
    [InlineData("anim a\n  root spin 1", "doll.rig:3: no channel spin")]
    [InlineData("anim a\n  root x .5:1 .2:0", "doll.rig:3: key times must rise")]
    [InlineData("anim a 0", "doll.rig:2: 0 must be above 0")]
    [InlineData("use nothing", "doll.rig:2: there is no rig file nothing")]
    [InlineData("bone a b 0 0", "doll.rig: a hangs on the unknown bone b")]
    [InlineData("bone a b 0 0\nbone b a 0 0", "doll.rig: the parents of a form a circle")]
    public void ABrokenFileIsReportedWithItsName(string text, string message) =>
        Assert.Equal(message, Assert.Throws<AssetException>(() => Parse("bone root - 0 0\n" + text)).Message);

    [Fact]
    public void ASkinFallsBackOnItsLaterFoldersAndDrawsFlippedTintedAndFlashing() => Isolated.Run(() =>
    {
        // Fancy has only an arm, so the other two parts must come from Plain, the next folder in
        // the skin's list.
        foreach (var path in (string[])["Plain/hand", "Plain/arm", "Plain/glint", "Fancy/arm"])
            Sprites.Register(new(path, Texture.White, default, new(4)) { Pivot = new(-10, 0) });

        var (rig, list) = (NewDoll(), new DrawList());
        rig.SetSkin("fancy");
        (rig.FlipX, rig.Tint, rig.Flash) = (true, new(1, 0, 0), Color.White);
        rig.Draw(list, Matrix3x2.Identity, Color.White);

        Assert.Equal(["Plain/hand", "Fancy/arm", "Plain/glint"], rig.Skin!.Sprites.Select(sprite => sprite.Path));
        Assert.Equal(6, list.QuadCount);
        Assert.Equal((new Vector2(-10, 0), rig.Tint.Pack()), (list.Vertices[0].Position, list.Vertices[0].Color));
        // Vertices 0 to 3 belong to the first sprite in its tint. Vertex 4 starts the second quad,
        // the flash, which is drawn over it with additive colour.
        Assert.Equal(Color.White.Pack(additive: true), list.Vertices[4].Color);
    });

    [Fact]
    public void AtTimeScaleZeroOnlyCanvasRigsAndThoseOnUnscaledTimePlayOn() => UiFixture.Run(() =>
    {
        var (halted, unscaled, onCanvas) = (new RigRenderer(), new RigRenderer { Rig = { UnscaledTime = true } }, Ui.Rig(null));
        new SceneObject("Figures", halted, unscaled).Place();
        UiFixture.Show(onCanvas);
        // ToList makes the loop run now. Left lazy, the rigs would be loaded only at the
        // assertion, after the frames had passed.
        var heard = new[] { halted.Rig, unscaled.Rig, onCanvas.Rig }.Select(rig =>
        {
            rig.Load(Parse(Doll));
            rig.Play("wave");
            return Listen(rig);
        }).ToList();

        Time.Scale = 0;
        UiFixture.Frames(60);

        Assert.Equal([false, true, true], heard.Select(names => names.Contains("wave")));
    });

    /// <summary>
    /// The lookup knows the name "doll" alone, so a "use" line with another name gets null, as for
    /// a file that does not exist.
    /// </summary>
    private static RigData Parse(string text) => RigParser.Parse("doll", name => name == "doll" ? text : null);

    private static Rig NewDoll()
    {
        var rig = new Rig();
        rig.Load(Parse(Doll));
        return rig;
    }

    private static List<string> Listen(Rig rig)
    {
        var heard = new List<string>();
        rig.Completed += heard.Add;
        rig.EventRaised += heard.Add;
        return heard;
    }

    private static void AssertHandAt(float x, float y, Rig rig)
    {
        // The pose matrix moves points from their place at rest, so the hand's rest position goes
        // in and its present one comes out.
        var hand = Vector2.Transform(new Vector2(20, 0), rig.PoseOf(Hand).Matrix);
        Assert.True(Vector2.Distance(hand, new(x, y)) < 0.01f, $"The hand is at {hand}.");
    }
}
