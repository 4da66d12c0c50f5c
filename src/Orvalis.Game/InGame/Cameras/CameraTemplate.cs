/*
 * Builds the camera object with its follower, then adds the zoom behaviour and hands that back.
 */
namespace Velkaro;

/// <summary>The battle's camera.</summary>
internal static class CameraTemplate
{
    public static EventCameraZoom Build() => new SceneObject("Camera", new Camera { Background = Color.Hex("#150f2b") }, new FollowCam())
        .Add(new EventCameraZoom { ZoomOutSpeed = 0.05f, ZoomInSpeed = 0.03f });
}
