namespace Velkaro;

/// <summary>The icons of what a card pairs with to awaken a skill. Those that the run holds are ticked.</summary>
public sealed class RecipeHint(IReadOnlyList<RecipeHint.Ingredient> recipeSlots) : Behaviour
{
    public void Show(string[] iconNames)
    {
        SceneObject.Active = iconNames.Length > 0;
        foreach (var (index, slot) in recipeSlots.Index())
        {
            slot.recipeSlotObj.Active = index < iconNames.Length;
            if (index < iconNames.Length)
            {
                Util.SetUISpriteFileName(slot.recipeIcon, iconNames[index]);
                slot.heldMark.Active = IsHeld(iconNames[index]);
            }
        }
    }

    // Only learned traits count: the laboratory's have the same icons, but complete no recipe.
    private static bool IsHeld(string iconName) =>
        SkillDataManager.Instance.getLearedSkillTraitPoolList.Exists(row => row.SkillData?.Icon == iconName)
        || TraitDataManager.Instance.getLearnedSkillTraitPoolList.Exists(row => row.TraitData?.Icon == iconName);

    /// <summary>One place of a recipe.</summary>
    public sealed record Ingredient(SceneObject recipeSlotObj, Image recipeIcon, SceneObject heldMark);
}
