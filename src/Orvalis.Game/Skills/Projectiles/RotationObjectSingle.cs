/*
 * Adds up an angle frame by frame and writes it over the object's rotation, until the game is
 * over.
 */
namespace Velkaro;

/// <summary>Spins in place: counter-clockwise, unless reversed.</summary>
public sealed class RotationObjectSingle : Behaviour
{
    private float rotZ;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed { private get; init; }

    public bool reverse { private get; init; }

    protected override void OnFrame()
    {
        if (!InGameManager.IsGameOver)
        {
            // Wrapping keeps float precision: 350 plus 20 becomes 10.
            rotZ = (rotZ + rotationSpeed * Time.Delta) % 360;
            Transform.Rotation = reverse ? -rotZ : rotZ;
        }
    }
}
