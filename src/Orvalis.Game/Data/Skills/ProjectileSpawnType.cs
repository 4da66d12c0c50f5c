namespace Velkaro;

/// <summary>How a skill aims: along a direction (below 10) or at a place.</summary>
public enum ProjectileSpawnType
{
    JoystickDirection = 1,
    RandomDirection = 2,
    NearestDirection = 3,
    JoystickNearestDirection = 4,
    HorizontalDirection = 5,
    VerticalDirection = 6,
    RandomTarget = 10,
    NearestTarget = 11,
    SelectTarget = 12,
    PlayerTransformChildPosition = 20,
    PlayerPosition = 21,
}
