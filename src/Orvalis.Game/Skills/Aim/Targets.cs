namespace Velkaro.Target;

/// <summary>A random point within a range of a default position; at range 0, one exactly a unit away.</summary>
public sealed class RandomTarget(float range) : BaseTargetField
{
    private Vector2 _defaultPosition;

    /// <summary>The zero vector leaves the default as it is.</summary>
    public void SetDefaultPosition(Vector2 defaultpos)
    {
        if (defaultpos.Normalized != Vector2.Zero)
        {
            _defaultPosition = defaultpos;
        }
    }

    public override Vector2 GetVector3() => _defaultPosition + Rng.InsideUnitCircle.Normalized * (range == 0 ? 1 : Rng.Range(0, range));
}

/// <summary>The monster nearest to the player, or the one at a later place in that order.</summary>
public sealed partial class NearestTarget : BaseTargetField
{
    private int _index;

    public override EnemyObj? GetEnemy() => EnemyManager.Instance.GetCloserEnemies().ElementAtOrDefault(_index);

    public override Vector2 GetVector3() => GetEnemy()?.Transform.Position ?? Vector2.Zero;
}

/// <summary>Where the player stands.</summary>
public class PlayerPosition : BaseTargetField
{
    public override Vector2 GetVector3() => Caster.Position;
}

/// <summary>Where the player stands, with the player as the parent of what is spawned.</summary>
public sealed class PlayerTransformChildPosition : PlayerPosition
{
    public override Transform? TargetTr() => Caster.Body;
}
