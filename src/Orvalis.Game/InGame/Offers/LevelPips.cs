namespace Velkaro;

/// <summary>A card's row of stars, lit up to the level on offer. The one that it would add pulses.</summary>
public sealed class LevelPips(IReadOnlyList<Image> stars) : Behaviour
{
    public void Show(int level)
    {
        var lit = level >= OfferCard.AwakenedLevel ? "hud_pip_awakened" : "hud_pip";
        foreach (var (index, star) in stars.Index())
        {
            Util.SetUISpriteFileName(star, index < level ? lit : "hud_pip_empty");
            var pulse = star.Require<Tweener>();
            pulse.Rewind();
            pulse.PlayOnEnable = index == level - 1;
        }
    }
}
