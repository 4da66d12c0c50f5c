namespace Velkaro;

/// <summary>Destroys a one-time effect some seconds after it has started.</summary>
public sealed class DestroyTarget : Behaviour
{
    public float interval { private get; init; }

    protected override void OnStart() => SceneObject.Destroy(interval);
}

/// <summary>The two ways in which a banner's animation can end it.</summary>
public sealed class DestroyAnimObject : Component
{
    public SceneObject? alarmPopup { private get; init; }

    public void DestroyParentObject() => alarmPopup?.Active = false;

    public void DestroyTarget() => SceneObject.Destroy();
}

/// <summary>Destroys the upgrade effect on a canvas once its rig has played.</summary>
public sealed class UpgradeRigAnim : Component
{
    protected override void OnCreate() => Require<RigGraphic>().Rig.Completed += animation =>
    {
        if (animation == "animation")
        {
            SceneObject.Destroy();
        }
    };
}
