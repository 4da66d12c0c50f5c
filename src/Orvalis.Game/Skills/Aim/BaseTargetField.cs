namespace Velkaro;

/// <summary>A way of choosing the point where a skill places a field or ends a line.</summary>
public abstract partial class BaseTargetField
{
    public EnemyObj? target => GetEnemy();

    /// <summary>The parent of what the skill spawns, if the target dictates one.</summary>
    public virtual Transform? TargetTr() => null;

    public abstract Vector2 GetVector3();

    public virtual EnemyObj? GetEnemy() => EnemyManager.Instance.GetCloserEnemy();
}
