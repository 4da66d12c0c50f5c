namespace Velkaro;

/// <summary>Base of the views that follow events only while they are shown.</summary>
public abstract class BaseUISubScribe : VKBehaviour
{
    protected abstract void SubScribe(bool active);

    protected override void OnEnable() => SubScribe(true);

    protected override void OnDisable() => SubScribe(false);
}
