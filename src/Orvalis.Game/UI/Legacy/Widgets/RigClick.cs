namespace Velkaro;

/// <summary>Makes the figure on its object answer a click of the object's button with a sound and an animation.</summary>
public sealed class RigClick : Behaviour
{
    public string SoundName { get; set; } = "touch_1";

    public string clickAnim { get; set; } = "touch";

    public string idleAnim { get; set; } = "idle";

    /// <summary>Whether the click animation goes on until the next click.</summary>
    public bool IsClickLoop { get; set; }

    /// <summary>Whether the click animation is showing.</summary>
    public bool IsClick { get; private set; }

    private Rig Rig => Require<RigGraphic>().Rig;

    protected override void OnStart()
    {
        Require<Button>().Clicked += () =>
        {
            SoundManager.instance.PlaySound(SoundName);
            Show(!IsClick);
        };
        Rig.Completed += name =>
        {
            if (name == clickAnim && !IsClickLoop)
            {
                Show(false);
            }
        };
        Show(false);
    }

    private void Show(bool isClick)
    {
        IsClick = isClick;
        Rig.Play(isClick ? clickAnim : idleAnim, loop: true);
    }
}
