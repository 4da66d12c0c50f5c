namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class Progress
{
    public float GetCompletedSize(UNIT unit) => In(unit, completedSize);

    public float GetSpeed(UNIT unit) => In(unit, speed);

    public float GetTotalSize(UNIT unit) => In(unit, totalSize);
}
