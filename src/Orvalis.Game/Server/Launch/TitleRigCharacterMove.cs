/*
 * Moves RigObj a little each frame along the direction of its rotation, and puts it back at the
 * start once it has passed the end.
 */
namespace Velkaro;

/// <summary>Walks a figure across the title again and again, at a new pace each time.</summary>
public sealed class TitleRigCharacterMove : Behaviour
{
    private float speed;
    /// <summary>
    /// Holds OnFrame back until a speed has been drawn.
    /// </summary>
    private bool speedSetCompleate;

    public required Transform RigObj { get; init; }

    public required Vector2 StartPos { get; init; }

    public required Vector2 EndPos { get; init; }

    public required float randomSpeedMin { get; init; }

    public required float randomSpeedMax { get; init; }

    public void GetRandomSpeed() => (speed, speedSetCompleate) = (Rng.Cosmetic.Between(randomSpeedMin, randomSpeedMax), true);

    protected override void OnStart() => GetRandomSpeed();

    protected override void OnFrame()
    {
        if (!speedSetCompleate)
        {
            return;
        }

        // Scaled by the frame's time, so the pace does not depend on the frame rate: at speed 12,
        // a frame of 0.05 seconds moves it 0.6 units.
        RigObj.LocalPosition += Maths.Direction(RigObj.LocalRotation) * speed * Time.Delta;
        if (RigObj.LocalPosition.X > EndPos.X)
        {
            // Only X is reset, so the figure keeps its height; the Y of StartPos and EndPos is not
            // used.
            RigObj.LocalPosition = RigObj.LocalPosition with { X = StartPos.X };
            GetRandomSpeed();
        }
    }
}
