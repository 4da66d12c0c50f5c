/*
 * Fills the reveal with the first grade's icon and trait description, on the colour of the relic's
 * rarity; InitSetting in the base class sets the name and then calls Draw.
 */
namespace Velkaro;

/// <summary>Presents a relic that has just been restored.</summary>
public sealed class NewRelicPopup : ModelReveal
{
    public Image icon { get; set; } = null!;
    public Image background { get; set; } = null!;

    protected override void Draw(ItemData model, ItemModelAwakenData firstGrade)
    {
        Util.SetUISpriteFileName(icon, firstGrade.relicData?.Icon);
        background.Color = ZTUtill.GradeColor(model.Rarity);
        descText.Term = firstGrade.relicData?.traitData?.getDescTerm;
    }
}
