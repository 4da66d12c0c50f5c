namespace Velkaro;

/// <summary>An arrow on the player that points its x axis at a target, and goes when the target does.</summary>
public sealed class TargetIndicator : Behaviour
{
    public Transform? Target { get; private set; }

    public Transform? PlayerTr { get; private set; }

    public void InitSetting(Transform target) => (Target, PlayerTr) = (target, EnemyManager.PlayerBody);

    protected override void OnLateFrame()
    {
        if (!PlayerTr.IsAlive)
        {
            return;
        }

        if (Target.IsAlive)
        {
            Transform.Position = PlayerTr.DrawPosition;
            Transform.Rotation = (Target.Position - Transform.Position).Angle;
        }
        else
        {
            PlayerTr = null;
            SceneObject.Destroy();
        }
    }
}
