namespace Velkaro;

/// <summary>The title's animated lettering, which has a Korean skin and one for everybody else.</summary>
public sealed class TitleBGRig : Behaviour
{
    private Rig? BGrig;

    public bool IsEndAnim { get; private set; }

    /// <summary>Tells the animation that the player is entering the game.</summary>
    public void ActEnter() => IsEndAnim = BGrig is not null;

    protected override void OnCreate() => BGrig = Get<RigGraphic>()?.Rig;

    protected override void OnStart()
    {
        if (BGrig is not null)
        {
            var language = Localization.Language.ToLowerInvariant();
            Log.Info(language);
            BGrig.SetSkin(language == "korean" ? "kor" : "eng");
        }
    }
}
