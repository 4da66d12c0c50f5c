namespace Velkaro;

/// <summary>
/// The words of something that plays an ad. Once ads are bought off, the reward comes without one, so the words say so:
/// the term of the same key with <see cref="NoAdsSuffix"/>, or else the free term that it was built with.
/// </summary>
public sealed class AdWording : NoAdsFollower
{
    public const string NoAdsSuffix = "_NoAds";

    private string _term = "";
    private string? _freeTerm;

    /// <summary>What it says while ads are played.</summary>
    public string Term
    {
        get => _term;
        set
        {
            _term = value;
            Refresh();
        }
    }

    /// <summary>A label of a term that speaks of an ad; the free term stands in for any that has no words of its own.</summary>
    public static Label Build(string term, float size = Theme.Body, string? freeTerm = null)
    {
        var label = Kit.Term(term, size);
        label.SceneObject.Add(new AdWording { _term = term, _freeTerm = freeTerm });
        return label;
    }

    /// <summary>The term to show for one that speaks of an ad, for a list that is drawn anew whenever it opens.</summary>
    public static string TermOf(string term, string? freeTerm = null) =>
        AdsArePlayed ? term
        : Localization.Has(term + NoAdsSuffix) ? term + NoAdsSuffix
        : freeTerm ?? term;

    protected override void Refresh()
    {
        // Null until the label's object adopts it.
        if (SceneObject?.Get<Label>() is { } label)
        {
            label.Term = TermOf(_term, _freeTerm);
        }
    }
}
