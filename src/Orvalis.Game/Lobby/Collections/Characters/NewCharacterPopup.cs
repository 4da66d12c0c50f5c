namespace Velkaro;

/// <summary>Presents a character who has just joined.</summary>
public sealed class NewCharacterPopup : ModelReveal
{
    public RigGraphic figure { get; set; } = null!;

    protected override void Draw(ItemData model, ItemModelAwakenData firstGrade)
    {
        figure.ShowHero(firstGrade.characterData!);
        descText.Term = model.getDescTerm;
    }
}
