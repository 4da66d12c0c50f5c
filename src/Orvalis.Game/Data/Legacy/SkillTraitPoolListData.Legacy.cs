namespace Velkaro.Data;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class SkillTraitPoolListData
{
    /// <summary>No column fills it; the icons are <see cref="GetRecipeIcon"/>.</summary>
    public int RecipeIcon => 0;
}
