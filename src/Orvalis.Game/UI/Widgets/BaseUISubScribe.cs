namespace Velkaro;

/// <summary>Base of the views that follow events only while they are shown.</summary>
public abstract class BaseUISubScribe : VKBehaviour
{
    /// <summary>Draws now and after each change of language while active, for a text that is not simply a label's term.</summary>
    protected static void FollowLanguage(bool active, Action redraw)
    {
        Localization.Changed -= redraw;
        if (active)
        {
            Localization.Changed += redraw;
            redraw();
        }
    }

    protected abstract void SubScribe(bool active);

    protected override void OnEnable() => SubScribe(true);

    protected override void OnDisable() => SubScribe(false);
}
