namespace Velkaro.Engine;

// Where a box lies. Its local space is in canvas units around its centre, y up.
public sealed partial class Box
{
    /// <summary>The nearest active canvas at or above the box.</summary>
    public Canvas? Canvas => CanvasAt(Transform);

    /// <summary>The box that lays this one out.</summary>
    public Box? Parent => OwnCanvas is null || CanvasAt(Transform.Parent) is not null ? Transform.Parent?.SceneObject.Box : null;

    /// <summary>The box in its own space.</summary>
    public Rect Rect => Rect.Around(Vector2.Zero, Size);

    /// <summary>The smallest rectangle of screen pixels that holds the box.</summary>
    public Rect ScreenRect => Bounds(ToScreen);

    /// <summary>The box's centre in screen pixels. Setting it moves the transform, as a joystick's knob needs.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen.Translation;
        set => Transform.LocalPosition += (Parent?.ScreenToLocal(value) ?? ToParent.Translation) - ToParent.Translation;
    }

    /// <summary>The alpha that the box is drawn with: its own times its parents'.</summary>
    public float Opacity => Alpha * (Parent?.Opacity ?? 1);

    /// <summary>The matrix from the box's own space to screen pixels.</summary>
    public Matrix3x2 ToScreen => ToParent * ParentToScreen;

    internal Matrix3x2 ParentToScreen => Parent?.ToScreen
        ?? Matrix3x2.CreateScale(new Vector2(1, -1) * (OwnCanvas?.Scale ?? 1)) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    internal Matrix3x2 ToParent
    {
        get
        {
            Matrix3x2 matrix = Matrix3x2.Identity;
            if (Transform.LocalScale != Vector2.One || Transform.LocalRotation != 0)
            {
                Vector2 pivot = (Pivot - new Vector2(0.5f)) * Size;
                matrix = Matrix3x2.CreateScale(Transform.LocalScale, pivot)
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(Transform.LocalRotation), pivot);
            }

            Vector2 fromCenter = Parent is { } parent ? Origin + (Size - parent.Size) / 2 : Vector2.Zero;
            matrix.Translation += new Vector2(fromCenter.X, -fromCenter.Y) + Offset + Transform.LocalPosition;
            return matrix;
        }
    }

    /// <summary>A screen point in the box's own space; the centre while the box is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 toLocal) ? Vector2.Transform(point, toLocal) : Vector2.Zero;

    internal bool Contains(in Matrix3x2 toScreen, Vector2 point) =>
        Matrix3x2.Invert(toScreen, out Matrix3x2 toLocal) && Rect.Contains(Vector2.Transform(point, toLocal));

    internal Rect Bounds(in Matrix3x2 toScreen) => Rect.Around(
        toScreen.Translation,
        Vector2.Abs(new Vector2(toScreen.M11, toScreen.M12)) * Size.X + Vector2.Abs(new Vector2(toScreen.M21, toScreen.M22)) * Size.Y);

    private static Canvas? CanvasAt(Transform? transform) =>
        transform is null ? null : transform.SceneObject.BoxIfAny?.OwnCanvas ?? CanvasAt(transform.Parent);
}
