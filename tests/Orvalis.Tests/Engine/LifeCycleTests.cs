/*
 * Checks the engine's life cycle: handler order, frame timing, routines, scene loads, transforms,
 * pooling and drawing. The tests run isolated because Runtime, Time, Scenes and Log are static.
 * Most place objects, advance time with Probe.Frames and then compare what happened; a Probe notes
 * its handlers' calls in a list under its own name, which makes their order visible as text.
 */
using System.Runtime.CompilerServices;

namespace Orvalis.Tests.Engine;

public class LifeCycleTests
{
    [Fact]
    public void HandlersRunInFrameOrderFromActivationToDestruction() => Isolated.Run(() =>
    {
        List<string> calls = [];
        var child = new SceneObject("Child", new Probe("b", calls));
        var parent = new SceneObject("Parent", new Probe("a", calls)).WithChildren(child);
        Assert.Empty(calls);

        parent.Place();
        Assert.Equal("a.create b.create a.enable b.enable", string.Join(' ', calls));

        calls.Clear();
        parent.Destroy();
        // Destroy only marks the objects: they live through one more frame, with start, step,
        // frame and late, and are disabled and destroyed at its end. The second frame must add no
        // calls.
        Assert.True(child.IsAlive);
        Probe.Frames(2);
        Assert.Equal(
            "a.start b.start a.step b.step a.frame b.frame a.late b.late a.disable b.disable a.destroy b.destroy",
            string.Join(' ', calls));
        Assert.False(child.IsAlive);
    });

    [Fact]
    public void AFaultyHandlerIsLoggedWithItsPathAndTheFrameGoesOn() => Isolated.Run(() =>
    {
        List<string> calls = [], errors = [];
        Log.Written += (_, line) => errors.Add(line);
        // The failed assertion throws inside the frame handler of the first object, so the second
        // one shows whether the frame goes on.
        var faulty = new Probe("a", calls) { Also = handler => Assert.NotEqual("frame", handler) };
        new SceneObject("Root").WithChildren(new("Faulty", faulty), new("Sound", new Probe("b", calls))).Place();

        Probe.Frames(1);

        Assert.StartsWith("Root/Faulty", Assert.Single(errors));
        Assert.Contains("b.frame", calls);
    });

    [Fact]
    public void AStallIsCappedAndStoppedTimeTakesNoSteps() => Isolated.Run(() =>
    {
        List<string> calls = [];
        new SceneObject("Probe", new Probe("a", calls)).Place();

        Runtime.Frame(30);
        Time.Scale = 0;
        Probe.Frames(3);

        // All five steps come from the 30 second stall, which is cut down to them. The three
        // frames at scale 0 bring the frame calls to 4 but add no step.
        Assert.Equal(5, calls.Count(call => call == "a.step"));
        Assert.Equal(4, calls.Count(call => call == "a.frame"));
    });

    [Fact]
    public void RoutinesShareWaitsAndStopWithTheirObject() => Isolated.Run(() =>
    {
        var (shared, ticks) = (Wait.Seconds(0.1f), new int[3]);
        IEnumerator<Wait?> Count(int slot, Wait wait)
        {
            while (true)
            {
                ticks[slot]++;
                yield return wait;
            }
        }

        var host = new SceneObject("Host").Place().Add(new Probe("a", []));
        host.StartRoutine(Count(0, shared));
        host.StartRoutine(Count(1, Wait.Seconds(0)));
        // A routine runs up to its first yield as soon as it is started.
        Assert.Equal([1, 1, 0], ticks);

        Probe.Frames(3);
        host.StartRoutine(Count(2, shared));
        Probe.Frames(7);
        // Over ten frames the zero wait ends ten times and the 0.1 second wait twice. Slot 2
        // started three frames late and gets only one more tick, so routines that share a Wait
        // still count its time from their own start.
        Assert.Equal([3, 11, 2], ticks);

        host.SceneObject.Active = false;
        // Switching the object back on must not revive the routines that were stopped.
        host.SceneObject.Active = true;
        Probe.Frames(10);
        Assert.Equal([3, 11, 2], ticks);
    });

    [Fact]
    public void AHeldSceneLoadWaitsAndThenSparesOnlyWhatIsKept() => Isolated.Run(() =>
    {
        Scenes.Register("Next", () => new SceneObject("Any"));
        var (old, kept) = (new SceneObject("Old").Place(), new SceneObject("Kept"));
        // Placed beneath the old object, it would go down with its parent if Keep did not spare
        // it.
        Scenes.Keep(kept.Place(old.Transform));

        var load = Scenes.LoadInBackground("Next");
        load.AllowActivation = false;
        Probe.Frames(2);
        // A held load stops at 0.9 and leaves the old scene alive.
        Assert.Equal((0.9f, true), (load.Progress, old.IsAlive));

        load.AllowActivation = true;
        Probe.Frames(1);
        Assert.Equal((true, "Next", false, true), (load.IsDone, Scenes.Current, old.IsAlive, kept.IsAlive));
    });

    [Fact]
    public void AnObjectDoomedForLaterDoesNotKeepItsUnloadedSceneInMemory() => Isolated.Run(() =>
    {
        Scenes.Register("Next", () => new SceneObject("Any"));
        var scene = DoomASparkInAScene();
        Scenes.Load("Next");
        Probe.Frames(1);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(scene.TryGetTarget(out _));

        // Kept out of line so that no local of the caller holds the scene during the collection.
        // The spark's 60 second delay is still running then, and must not hold it either.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference<SceneObject> DoomASparkInAScene()
        {
            var scene = new SceneObject("Old").Place();
            new SceneObject("Spark").Place(scene.Transform).Destroy(delay: 60);
            return new(scene);
        }
    });

    [Fact]
    public void ChildrenFollowAParentThatMovesAfterTheyWereRead() => Isolated.Run(() =>
    {
        var child = new SceneObject("Child") { Transform = { LocalPosition = new(1, 0) } }.Transform;
        var parent = new SceneObject("Parent").WithChildren(child.SceneObject).Place().Transform;
        // Reads the position before the parent moves, so that a remembered value would show up as
        // stale below.
        Assert.Equal(new(1, 0), child.Position);

        (parent.Position, parent.Rotation, parent.LocalScale) = (new(5, 5), 90, new(2));
        // The local (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2) and moved by (5,
        // 5) to (5, 7).
        Assert.True(Vector2.Distance(new(5, 7), child.Position) < 1e-4);
        Assert.True(Vector2.Distance(new(-1, 0), child.Up) < 1e-4);

        child.SetParent(null, keepWorldPose: true);
        Assert.True(Vector2.Distance(new(5, 7), child.LocalPosition) < 1e-4);
        Assert.Equal((90, new Vector2(2)), (child.LocalRotation, child.LocalScale));
    });

    [Fact]
    public void ADelayedReturnDoesNotTakeTheObjectsNextLife() => Isolated.Run(() =>
    {
        var template = new Template("Shot", () => new SceneObject("Shot"));
        var pool = new SceneObject("Pool").Place().Add(new ObjectPool("Shots").Hold(template, preload: 1));

        var shot = pool.Spawn(template);
        pool.Despawn(shot, delay: 0.1f);
        pool.Despawn(shot);
        // The repeated return must not put the shot into the pool twice, or the second Spawn below
        // would hand it out again.
        pool.Despawn(shot);
        Assert.Same(shot, pool.Spawn(template));
        Assert.NotSame(shot, pool.Spawn(template));
        Probe.Frames(10);
        // Ten frames outlast the 0.1 seconds of the first delayed return, which must have lapsed
        // when the shot went back early.
        Assert.True(pool.IsSpawned(shot));

        pool.Despawn(shot, delay: 0.1f);
        Probe.Frames(10);
        Assert.False(shot.Active);
    });

    [Fact]
    public void TheWorldIsCulledAndDrawnByLayerThenDepth() => Isolated.Run(() =>
    {
        new SceneObject("Camera", new Camera()).Place();
        (SortingLayer Layer, float Y)[] placed =
            [(SortingLayer.Effects, 3), (SortingLayer.Figures, -2), (SortingLayer.Figures, 2), (SortingLayer.Floor, 0), (SortingLayer.Floor, 50)];
        foreach (var (layer, y) in placed)
        {
            new SceneObject("Sprite", new SpriteRenderer(Sprites.White) { SortingLayer = layer }).Place().Transform.Position = new(0, y);
        }

        // A sprite is four vertices, and the middle between the opposite corners 0 and 2 is its
        // centre, which is turned back into a world height.
        var heights = Runtime.Draw().Vertices.ToArray().Chunk(4)
            .Select(quad => MathF.Round(Camera.Main!.ScreenToWorld((quad[0].Position + quad[2].Position) / 2).Y));

        // The floor sprite at 50 is out of view and culled. Layers go Floor, Figures, Effects, and
        // within Figures the higher one is drawn first, so the lower one covers it.
        Assert.Equal([0, 2, -2, 3], heights);
    });
}
