namespace Velkaro;

/// <summary>Presents a character who has just joined.</summary>
public sealed class NewCharacterPopup : ModelReveal
{
    public CharacterRig figure { get; set; } = null!;

    protected override void Draw(ItemData model, ItemModelAwakenData firstGrade)
    {
        figure.InitSetData(firstGrade.characterData);
        descText.Term = model.getDescTerm;
    }
}
