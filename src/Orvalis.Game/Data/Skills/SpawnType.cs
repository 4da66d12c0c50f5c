namespace Velkaro;

/// <summary>The parent of what a skill spawns.</summary>
public enum SpawnType
{
    WORLD = 1,
    PLAYER = 2,
    THISTRANSFORM = 3,
}
