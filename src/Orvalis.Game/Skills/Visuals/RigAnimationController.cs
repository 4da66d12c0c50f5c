namespace Velkaro;

/// <summary>Plays a rig's entrance whenever its object is switched on, and then loops its idle animation.</summary>
public sealed class RigAnimationController(Rig rig) : Component
{
    public string startAnimation { private get; init; } = "start";

    public string idleAnimation { private get; init; } = "idle";

    protected override void OnEnable()
    {
        rig.Play(startAnimation);
        rig.Queue(idleAnimation, loop: true);
    }
}

/// <summary>Plays a rig's animation "start" once whenever its object is switched on.</summary>
public sealed class PlaySkillEffectRig(Rig rig) : Component
{
    protected override void OnEnable() => rig.Play("start");
}
