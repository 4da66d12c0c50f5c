namespace Velkaro;

/// <summary>The skill that a character starts a run with.</summary>
public sealed class SkillSummary(Image icon, Label nameText, Label descText) : Behaviour
{
    public void Show(CharacterData character)
    {
        if (character.GetSkillTraitPoolData()?.SkillData is { } skill)
        {
            Util.SetUISpriteFileName(icon, skill.Icon);
            (nameText.Term, descText.Term) = (skill.getNameTerm, skill.getDescTerm);
        }
    }
}
