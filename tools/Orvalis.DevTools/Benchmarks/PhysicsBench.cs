using System.Diagnostics;
using Reference = nkast.Aether.Physics2D;

namespace Orvalis.DevTools;

/// <summary>A crowd of circles that all press toward one point, in our physics and in a general rigid-body library.</summary>
internal static class PhysicsBench
{
    private const int Crowd = 1000;
    private const float Radius = 0.4f, Speed = 2;

    /// <summary>Long enough for the outermost circle to arrive, and for the compiler to finish optimising.</summary>
    private const int WarmUpSteps = 1000;

    private const int MeasuredSteps = 500;

    /// <summary>The milliseconds that a step of the packed crowd takes in the reference library.</summary>
    public static double ReferenceStepMs()
    {
        var world = new Reference.Dynamics.World(Reference.Common.Vector2.Zero);
        foreach (var spot in StartingSpots())
        {
            world.CreateCircle(Radius, 1, new(spot.X, spot.Y), Reference.Dynamics.BodyType.Dynamic).FixedRotation = true;
        }

        return Measure(() =>
        {
            foreach (var body in world.BodyList)
            {
                var velocity = new Vector2(body.Position.X, body.Position.Y).Normalized * -Speed;
                body.LinearVelocity = new(velocity.X, velocity.Y);
            }

            world.Step(Time.Step);
        }).Ms;
    }

    [Benchmark("physics")]
    private static void Run()
    {
        var crowd = StartingSpots().Select(Presser.At).ToList();
        var (ms, bytes) = Measure(() => Runtime.Frame(Time.Step));
        var before = crowd.ConvertAll(circle => circle.Position);
        Runtime.Frame(Time.Step);

        Bench.Report($"physics.{Crowd}.step_ms", ms);
        Bench.Report($"physics.{Crowd}.bytes_per_step", bytes);
        Bench.Report($"physics.{Crowd}.largest_move", crowd.Zip(before, (circle, was) => (circle.Position - was).Length()).Max());
        Bench.Report($"physics.{Crowd}.reference_step_ms", ReferenceStepMs());
    }

    // A sunflower's spiral: even, loose, and the same for both.
    private static IEnumerable<Vector2> StartingSpots() =>
        Enumerable.Range(1, Crowd).Select(i => Maths.Direction(i * 137.508f) * (MathF.Sqrt(i) * 0.6f));

    private static (double Ms, double Bytes) Measure(Action step)
    {
        for (var i = 0; i < WarmUpSteps; i++)
        {
            step();
        }

        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        for (var i = 0; i < MeasuredSteps; i++)
        {
            step();
        }

        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds / MeasuredSteps,
            (GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)MeasuredSteps);
    }

    /// <summary>One circle of the crowd. It listens for collisions, so that tracking every contact is part of the figure.</summary>
    private sealed class Presser(Body body) : Behaviour, ICollisionListener
    {
        public static Transform At(Vector2 spot)
        {
            var body = new Body();
            var circle = new SceneObject("Circle", body, new CircleCollider(Radius), new Presser(body));
            circle.Transform.Position = spot;
            return circle.Place().Transform;
        }

        public void OnCollision(Collider other, Vector2 normal) { }

        protected override void OnStep() => body.MoveTo(Maths.MoveTowards(Transform.Position, Vector2.Zero, Speed * Time.Step));
    }
}
