using System.Reflection;

namespace Velkaro;

public sealed partial class Util
{
    /// <summary>The screen's height in reference units when its width is <see cref="ManualWidth"/>.</summary>
    public static float activeHeight => MathF.Max(ManualHeight, MathF.Floor(ManualWidth * Screen.Size.Y / Screen.Size.X));

    public static float pixelSizeAdjustment => activeHeight / Screen.Size.Y;

    /// <summary>A window has no notch, so all of it is safe.</summary>
    public static Rect GetSafeArea() => Screen.Bounds;

    /// <summary>Crops a camera's picture to a share of the screen.</summary>
    public static void SetScissorRect(Camera cam, Rect r) => cam.Viewport = r.Intersect(new Rect(0, 0, 1, 1));

    /// <summary>Looks among the direct children only.</summary>
    public static Transform? FindChild(Transform parentTransform, string childName) =>
        parentTransform.Children.FirstOrDefault(child => child.SceneObject.Name == childName);

    public static Transform InstantiateInParent(Transform parent, Template template) =>
        template.Instantiate(parent.Position, parent.Rotation, parent).Transform;

    /// <summary>Builds a template under a parent, at the local position (1, 1), and adds its component to the list.</summary>
    public static T? CreateObject<T>(Transform? parent, Template? item, List<T>? list = null) where T : class
    {
        if (parent is null || item is null)
        {
            return null;
        }

        SceneObject copy = item.Instantiate(parent);
        copy.Transform.LocalPosition = copy.Transform.LocalScale = Vector2.One;
        if (copy.Get<T>() is not { } component)
        {
            return null;
        }

        list?.Add(component);
        return component;
    }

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

    public static void Deactive(SceneObject obj) => obj.Active = false;

    /// <summary>Sets a rig's drawing order and, when one is named, its sorting layer.</summary>
    public static void SetRigDepth(RigRenderer? rig, int depth, string layerName = "")
    {
        rig?.Order = depth;
        rig?.SortingLayer = layerName is "" ? rig.SortingLayer : Parse<SortingLayer>(layerName);
    }

    public static void AddRigDepth(RigRenderer? rig, int depth, string layerName = "") =>
        SetRigDepth(rig, (rig?.Order ?? 0) + depth, layerName);

    public static void SetParticleDepth(ParticleEmitter? particle, int depth) => particle?.Order = depth;

    /// <summary>
    /// Adds a component of the source's own class, with the same public fields. It needs a parameterless constructor.
    /// </summary>
    public T? CopyComponent<T>(Component source, SceneObject destination) where T : class
    {
        var copy = (Component)Activator.CreateInstance(source.GetType())!;
        foreach (FieldInfo field in source.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            field.SetValue(copy, field.GetValue(source));
        }

        return destination.Add(copy) as T;
    }
}
