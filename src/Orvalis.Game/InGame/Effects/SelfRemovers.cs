namespace Velkaro;

/// <summary>Returns the floating text that it is a child of to its pool.</summary>
public sealed class DestroyText : Component
{
    public void DestroyParent() => EffectManager.Instance.DeSpawnObject(Transform.Parent!);
}
