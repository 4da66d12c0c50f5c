namespace Velkaro;

/// <summary>Keeps the camera on the player.</summary>
public sealed class FollowCam : Behaviour
{
    public SceneObject? Target { get; private set; }

    protected override void OnStart() => Target = EnemyManager.PlayerBody?.SceneObject;

    protected override void OnLateFrame()
    {
        if (Target.IsAlive)
        {
            // Where the body is drawn, not where the last physics step left it: that would judder.
            Transform.Position = Target.Transform.DrawPosition;
        }
    }
}
