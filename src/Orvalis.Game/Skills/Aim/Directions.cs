namespace Velkaro.Direction;

/// <summary>Where the stick points, or last pointed; a skill made anew at a learning starts with the aim of the run so far.</summary>
public class JoystickDirection : BaseDirectionProjectile
{
    public override bool IsUpdate => true;

    public override void Refresh()
    {
        if (Caster.Stick.Normalized is var stick && stick != Vector2.Zero)
        {
            FaceDir = stick;
        }
        else if (FaceDir == Vector2.Zero)
        {
            FaceDir = Caster.LastStick;
        }
    }
}

/// <summary>The stick's direction, for skills that fire a single stream.</summary>
public sealed class JoystickNearestDirection : JoystickDirection;

/// <summary>Any direction, a new one each time.</summary>
public sealed class RandomDirection : BaseDirectionProjectile
{
    public override void Refresh() => FaceDir = Rng.InsideUnitCircle;
}

/// <summary>Toward the monster nearest to the player.</summary>
public sealed class NearestDirection : BaseDirectionProjectile
{
    public override void Refresh() =>
        FaceDir = EnemyManager.Instance.GetCloserEnemy()?.Transform.Position - Caster.Position ?? Vector2.Zero;
}

/// <summary>To the player's right.</summary>
public sealed class HorizontalDirection : BaseDirectionProjectile
{
    public override void Refresh() => FaceDir = Caster.Body?.Right ?? Vector2.UnitX;
}

/// <summary>Straight up from the player.</summary>
public sealed class VerticalDirection : BaseDirectionProjectile
{
    public override void Refresh() => FaceDir = Caster.Body?.Up ?? Vector2.UnitY;
}
