namespace Velkaro;

/// <summary>Places canvas objects over things of the world.</summary>
public static class CanvaseExtensions
{
    /// <summary>A world point in canvas units from the canvas's centre.</summary>
    public static Vector2 WorldToCanvas(this Canvas canvas, Vector2 world_position, Camera? camera = null) =>
        ((camera ?? Camera.Main!).WorldToViewport(world_position) - new Vector2(0.5f)) * canvas.Size;
}
