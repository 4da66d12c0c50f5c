namespace Velkaro;

/// <summary>Something of an ad's button that changes once ads are bought off: its mark or its words.</summary>
public abstract class NoAdsFollower : Behaviour
{
    /// <summary>Whether a button of an ad plays one at all.</summary>
    public static bool AdsArePlayed => !ProductManager.Instance.IsNoAd;

    // Heard while hidden as well, since a part that is switched off would not hear the purchase it waits for.
    protected override void OnCreate()
    {
        ProductManager.Instance.OnChange += Refresh;
        ProductManager.Instance.OnNoAdChange += Refresh;
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy()
    {
        ProductManager.Instance.OnChange -= Refresh;
        ProductManager.Instance.OnNoAdChange -= Refresh;
    }

    /// <summary>Shows what fits whether ads are played.</summary>
    protected abstract void Refresh();
}
