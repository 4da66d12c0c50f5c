namespace Velkaro.Engine;

/// <summary>What a pool knows about one of its objects.</summary>
internal sealed class PoolTicket(ObjectPool pool, Template template, Vector2 scale)
{
    public ObjectPool Pool => pool;

    public Template Template => template;

    /// <summary>The scale that the template gave, restored at each spawn.</summary>
    public Vector2 Scale => scale;

    public bool IsSpawned { get; set; }

    /// <summary>Counts the returns, so that a delayed return from an earlier life is recognised and dropped.</summary>
    public int Life { get; set; }
}
