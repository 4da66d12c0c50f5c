namespace Velkaro;

/// <summary>A marker without behaviour.</summary>
public sealed class RePositionEnemy : Component;

/// <summary>A marker without behaviour.</summary>
public sealed class RotateToEnemy : Component;
