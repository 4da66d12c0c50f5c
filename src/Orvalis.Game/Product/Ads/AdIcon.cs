namespace Velkaro;

/// <summary>The mark of a button that plays an ad. Once ads are bought off, the button plays none, so the mark goes.</summary>
public sealed class AdIcon : NoAdsFollower
{
    private const string Sprite = "Kit/ad";

    /// <summary>The ad's mark, at that size, for a button that plays an ad.</summary>
    public static Image Build(float size)
    {
        var icon = Ui.Icon(Sprite, size).Named("AdIcon");
        icon.SceneObject.Add(new AdIcon());
        return icon;
    }

    /// <summary>Whether a button of an ad plays one at all.</summary>
    public static bool IsShown => AdsArePlayed;

    protected override void Refresh() => SceneObject.Active = IsShown;
}
