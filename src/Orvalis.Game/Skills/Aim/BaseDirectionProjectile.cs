namespace Velkaro;

/// <summary>A way of choosing the direction that a skill shoots in.</summary>
public abstract class BaseDirectionProjectile
{
    protected BaseDirectionProjectile() => Refresh();

    /// <summary>Not always of length 1, and zero while there is nothing to aim at.</summary>
    public Vector2 FaceDir { get; set; }

    /// <summary>Whether it must be refreshed every frame, and not only before a shot.</summary>
    public virtual bool IsUpdate => false;

    public abstract void Refresh();
}
