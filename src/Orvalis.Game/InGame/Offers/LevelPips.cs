namespace Velkaro;

/// <summary>A card's row of stars, lit up to the level on offer. The one that it would add pulses.</summary>
public sealed class LevelPips(IReadOnlyList<Image> stars) : Behaviour
{
    public void Show(int level)
    {
        foreach (var (index, star) in stars.Index())
        {
            Util.SetUISpriteFileName(star, level >= OfferCard.AwakenedLevel ? "hud_pip_awakened" : index < level ? "hud_pip" : "hud_pip_empty");
            var pulse = star.Require<Tweener>();
            pulse.Rewind();
            pulse.PlayOnEnable = index == level - 1;
        }
    }
}
