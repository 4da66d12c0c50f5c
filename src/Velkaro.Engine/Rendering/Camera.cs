namespace Velkaro.Engine;

/// <summary>An orthographic view of the world, centred on its object. The one enabled last is the one shown.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> EnabledCameras = [];

    /// <summary>The camera in use; without one no world is drawn.</summary>
    public static Camera? Main => EnabledCameras is [.., var last] ? last : null;

    /// <summary>Half the height that it shows, in world units.</summary>
    public float Size { get; set; } = 10;

    /// <summary>The colour behind the world.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>The share of the screen that it draws into, from the bottom left. The picture is cropped to it, not squeezed.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>The area of the world that it shows.</summary>
    public Rect View => Rect.Around(Transform.DrawPosition, new Vector2(Screen.Aspect, 1) * (2 * Size));

    /// <summary>The matrix from the world to screen pixels.</summary>
    public Matrix3x2 ToScreen
    {
        get
        {
            var pixelsPerUnit = Screen.Size.Y / (2 * Size);
            return Matrix3x2.CreateTranslation(-Transform.DrawPosition)
                * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit)
                * Matrix3x2.CreateTranslation(Screen.Size / 2);
        }
    }

    /// <summary>A world point in screen pixels.</summary>
    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    /// <summary>A world point as a share of the view: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 WorldToViewport(Vector2 point) => (point - View.Min) / View.Size;

    /// <summary>The world point under a screen pixel.</summary>
    public Vector2 ScreenToWorld(Vector2 pixel) => View.Min + new Vector2(pixel.X, Screen.Size.Y - pixel.Y) / Screen.Size * View.Size;

    private protected override void Attach() => EnabledCameras.Add(this);

    private protected override void Detach() => EnabledCameras.Remove(this);
}
