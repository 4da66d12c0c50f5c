/*
 * Runs the physics through whole engine frames and compares positions, reported contacts and query
 * results with values worked out by hand. Put places an object with the given components, and
 * Steps advances the engine by frames of one physics step each. Chaser keeps bodies pressing
 * towards a goal, while Ears writes down the contacts it is told of. One test calls the solver
 * directly and compares its grid with a check of all pairs.
 */
namespace Orvalis.Tests.Engine;

public class PhysicsTests
{
    [Fact]
    public void ACrowdBornOnOneSpotSpreadsOutAndComesToRestWithoutAllocating() => Isolated.Run(() =>
    {
        var crowd = PressingCrowd(400, Vector2.Zero);
        Steps(1500);
        var before = crowd.ConvertAll(circle => circle.Position);
        // Read after the position list is made, since that list allocates too. The 1500 steps
        // before it let the crowd settle, so the measured step is one at rest.
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        Steps(1);

        Assert.Equal(bytes, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(crowd.Zip(before, (circle, was) => Vector2.Distance(circle.Position, was)).Max(), 0, 0.005f);
        var closest = crowd.Min(a => crowd.Where(b => b != a).Min(b => Vector2.Distance(a.Position, b.Position)));
        // Two default circles just touch at a distance of 1. A crowd pressing inwards may overlap
        // a little, but not below 0.7.
        Assert.InRange(closest, 0.7f, 1);
    });

    [Fact]
    public void TheSameCallsGiveTheSamePositions() => Isolated.Run(() =>
    {
        static List<Vector2> Play()
        {
            var crowd = PressingCrowd(100, new(3, 1));
            Steps(200);
            // Takes the first crowd out of the world so that it cannot push the second one. The
            // positions are then compared exactly, with no tolerance.
            crowd.ForEach(circle => circle.SceneObject.Active = false);
            return crowd.ConvertAll(circle => circle.Position);
        }

        Assert.Equal(Play(), Play());
    });

    [Fact]
    public void AThinWallHoldsACrowdAndABullet() => Isolated.Run(() =>
    {
        // Turned by 90 degrees, the box is a wall 200 high and 0.1 thick with its near face at x =
        // 4.95. Circles of radius 0.5 must stop at 4.45, and the bullet of radius 0.1 at 4.85.
        Put(new(5, 0), new BoxCollider(new(200, 0.1f))).Rotation = 90;
        var crowd = PressingCrowd(300, new(30, 0));
        var ears = new Ears();
        // At a step of 0.02 seconds the bullet moves 3 units a step, thirty times the wall's
        // thickness. Testing its end positions alone would let it jump across.
        var bullet = Put(new(0, 60), new Body { Velocity = new(150, 0) }, new CircleCollider(0.1f), ears);
        Steps(600);

        Assert.InRange(crowd.Max(circle => circle.Position.X), 4.4f, 4.451f);
        Assert.Equal(4.85f, bullet.Position.X, 0.001f);
        Assert.Equal(["hit -1 0"], ears.Heard);
    });

    [Fact]
    public void TheLighterBodyGivesWayAndIgnoredLayersPassThrough() => Isolated.Run(() =>
    {
        Physics.Ignore(Physics.Layer("Ghost"), Physics.Layer("Default"));
        var heavy = Put(new(0, 0), new Body { Mass = 9 }, new CircleCollider());
        var light = Put(new(0.5f, 0), new Body(), new CircleCollider());
        var ghost = Put(new(0.25f, 0), new Body(), new CircleCollider());
        ghost.SceneObject.Layer = Physics.Layer("Ghost");
        Steps(20);

        // The circles are 0.5 apart and need 1, so 0.5 is shared out against their masses. Mass 9
        // gives way by a tenth, 0.05, and mass 1 by the other 0.45, from 0.5 to 0.95.
        Assert.Equal(-0.05f, heavy.Position.X, 0.01f);
        Assert.Equal(0.95f, light.Position.X, 0.01f);
        Assert.Equal(new(0.25f, 0), ghost.Position);
    });

    [Fact]
    public void ATriggerHearsOfAPassingBodyAndDoesNotStopIt() => Isolated.Run(() =>
    {
        var ears = new Ears();
        Put(new(3, 0), new CircleCollider(0.7f) { IsTrigger = true }, ears);
        var passer = Put(new(0, 0), new Body { Velocity = new(50, 0) }, new CircleCollider());
        Steps(6);

        // The passer moves 1 unit a step and overlaps while it is within 0.7 + 0.5 = 1.2 of x = 3.
        // That gives begin at 2, stay at 3 and 4, and end at 5.
        Assert.Equal(["begin", "stay", "stay", "end"], ears.Heard);
        Assert.Equal(6, passer.Position.X, 0.001f);
    });

    [Fact]
    public void AColliderSwitchedOffEndsItsOverlapAndGetsNoOtherInThatStep() => Isolated.Run(() =>
    {
        var ears = new Ears();
        var shot = Put(new(0, 0), new CircleCollider { IsTrigger = true }, ears).SceneObject;
        Put(new(0.6f, 0), new CircleCollider());
        Put(new(-0.6f, 0), new CircleCollider());

        // Off and on again, as a pool does with a shot that is spent and fired anew.
        ears.Reaction = () => (shot.Active, shot.Active) = (false, true);
        Steps(1);
        Assert.Equal(["begin", "end"], ears.Heard);

        // Without the reaction the shot stays on, and both circles begin in the same step.
        ears.Reaction = null;
        Steps(1);
        Assert.Equal(["begin", "end", "begin", "begin"], ears.Heard);
    });

    [Fact]
    public void QueriesSeeScaleRotationSizeAndMaskAsTheyAreNow() => Isolated.Run(() =>
    {
        var (box, circle) = (new BoxCollider(new(1, 1)), new CircleCollider());
        var beam = Put(Vector2.Zero, box);
        (beam.LocalScale, beam.Rotation, beam.SceneObject.Layer) = (new(-10, 1), 45, Physics.Layer("Beam"));
        Put(new(3, 0), circle).LocalScale = new(2, 2);
        var found = new Collider?[2];

        Assert.Equal(1, Physics.OverlapCircle(new(3, 3), 0.1f, found));
        Assert.Same(box, found[0]);
        Assert.Equal(0, Physics.OverlapCircle(new(3, -3), 0.1f, found));
        // At 45 degrees the queried box lies parallel to the beam, about 2.8 away from its middle
        // line. At -45 degrees it reaches 4 along its length and crosses the beam.
        Assert.Equal(0, Physics.OverlapBox(new(-2, 2), new(8, 1), 45, found));
        Assert.Equal(1, Physics.OverlapBox(new(-2, 2), new(8, 1), -45, found));

        // Scaled by 2, the radius becomes 3.2 and reaches the query 3 units above the circle's
        // centre. No step runs in between, so queries must see the change at once.
        circle.Radius = 1.6f;
        Assert.Equal(2, Physics.OverlapCircle(new(3, 3), 0.1f, found));
        // The count stops at the length of the span, though two colliders overlap.
        Assert.Equal(1, Physics.OverlapCircle(new(3, 3), 0.1f, found.AsSpan(0, 1)));
        Assert.Equal(1, Physics.OverlapCircle(new(3, 3), 0.1f, found, Physics.Mask("Default")));
        Assert.Same(circle, found[0]);
    });

    [Fact]
    public void TheGridFindsEveryOverlapWhateverTheSizeAndPlace()
    {
        // The fixed seed gives the same shapes on each run. They form three clusters 100 apart,
        // with thin turned boxes and some large circles among the small ones.
        var random = new Random(7);
        var proxies = Enumerable.Range(0, 900).Select(i =>
        {
            var center = new Vector2(random.Between(-12, 12) + (i % 3 - 1) * 100, random.Between(-12, 12));
            var shape = i % 20 == 0
                ? Shape.Box(center, new(random.Between(0.1f, 6), 0.3f), Maths.Direction(i))
                : Shape.Circle(center, random.Between(0.1f, i % 7 == 0 ? 3 : 0.7f));
            return new Proxy { Shape = shape, Start = center, Layer = 1, Mask = 1, IsTrigger = true, HearsTriggers = true };
        }).ToArray();
        var touches = new List<Touch>();
        new Solver().Solve(proxies, touches);

        var expected =
            from a in Enumerable.Range(0, proxies.Length)
            from b in Enumerable.Range(0, a)
            where Shape.Gap(proxies[a].Shape, proxies[b].Shape, out _) <= 0
            select (a, b);
        // The solver may name a pair in either order, so the larger index is put first and the
        // pairs are sorted. A pair that is missing or reported twice fails the comparison.
        Assert.Equal(expected, touches.Select(touch => (Math.Max(touch.A, touch.B), Math.Min(touch.A, touch.B))).Order());
    }

    [Fact]
    public void ABodyIsDrawnAtAnEvenPaceAtSixtyFramesASecond() => Isolated.Run(() =>
    {
        var runner = Put(Vector2.Zero, new Body { Velocity = new(6, 0) });
        Steps(1);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = runner.DrawPosition.X;
            Runtime.Frame(1 / 60f);
            // Steps come 50 times a second and frames 60 times, so some frames run no step. The
            // raw position would move by 0.12 or not at all, while the drawn one must move 6 / 60
            // = 0.1 each frame.
            Assert.Equal(0.1f, runner.DrawPosition.X - before, 0.001f);
        }
    });

    /// <summary>
    /// The object holds the very components passed in, so a test can keep a collider, change it
    /// later and compare it with what a query found.
    /// </summary>
    private static Transform Put(Vector2 position, params Component[] components) =>
        new Template("Thing", () => new("", components)).Instantiate(position).Transform;

    /// <summary>
    /// All the circles start on one spot. Their speeds of 2, 3 and 4 follow from the index, so the
    /// same arguments build the same crowd.
    /// </summary>
    private static List<Transform> PressingCrowd(int count, Vector2 goal) =>
        [.. Enumerable.Range(0, count).Select(i => Put(Vector2.Zero, new Body(), new CircleCollider(), new Chaser(goal, 2 + i % 3)))];

    private static void Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Frame(Time.Step);
        }
    }

    private sealed class Chaser(Vector2 goal, float speed) : Behaviour
    {
        /// <summary>
        /// Asks for a point one step nearer to the goal, measured from where the body is now, so a
        /// blocked body goes on pushing.
        /// </summary>
        protected override void OnStep() => Require<Body>().MoveTo(Maths.MoveTowards(Transform.Position, goal, speed * Time.Step));
    }

    private sealed class Ears : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Runs inside the begin call, while the step is still reporting overlaps.
        /// </summary>
        public Action? Reaction { get; set; }

        public void OnOverlapBegin(Collider other)
        {
            Heard.Add("begin");
            Reaction?.Invoke();
        }

        public void OnOverlapStay(Collider other) => Heard.Add("stay");

        public void OnOverlapEnd(Collider other) => Heard.Add("end");

        /// <summary>
        /// Rounding removes small errors of the normal, and the cast to int keeps a negative zero
        /// from being written as "-0".
        /// </summary>
        public void OnCollision(Collider other, Vector2 normal) => Heard.Add($"hit {(int)MathF.Round(normal.X)} {(int)MathF.Round(normal.Y)}");
    }
}
