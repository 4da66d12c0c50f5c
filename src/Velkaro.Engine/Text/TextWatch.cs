namespace Velkaro.Engine;

/// <summary>Tells a listener each text that is laid out for the screen, so that a check can ask where it came from.</summary>
public static class TextWatch
{
    /// <summary>Raised with every text that a label or a world text lays out, and the object that shows it.</summary>
    public static event Action<string, SceneObject>? Laid;

    internal static void Tell(string text, SceneObject owner)
    {
        if (text.Length > 0)
        {
            Laid?.Invoke(text, owner);
        }
    }
}
