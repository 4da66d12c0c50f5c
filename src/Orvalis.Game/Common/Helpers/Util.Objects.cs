using System.Reflection;

namespace Velkaro;

public sealed partial class Util
{
    /// <summary>The screen's height in reference units when its width is <see cref="ManualWidth"/>.</summary>
    public static float activeHeight => MathF.Max(ManualHeight, MathF.Floor(ManualWidth * Screen.Size.Y / Screen.Size.X));

    public static void DestroyAllChilds(SceneObject obj) => DestroyAllChilds(obj.Transform);

    public static void DestroyAllChilds(Transform t)
    {
        foreach (Transform child in t.Children)
        {
            child.SceneObject.Destroy();
        }
    }

    /// <summary>Resets the position and scale of a transform or, instead, of its direct children.</summary>
    public static void Show(Transform t, bool isChilds)
    {
        foreach (Transform target in isChilds ? t.Children : [t])
        {
            (target.LocalPosition, target.LocalScale) = (Vector2.Zero, Vector2.One);
        }
    }

    public static void Active(SceneObject obj) => obj.Active = true;
}
