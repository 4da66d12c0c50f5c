namespace Velkaro;

/// <summary>What the cards of the level-up, the merchant, the cat box and the inventory share. Every part is optional.</summary>
public abstract class OfferCard : Behaviour
{
    /// <summary>The level of a skill's awakened form.</summary>
    public const int AwakenedLevel = 6;

    private const string GainColor = "#7df08a";

    public SkillTraitPoolListData? poolData { get; private set; }

    public Label? level { get; set; }

    public Label? name { get; set; }

    public Label? desc { get; set; }

    public Image? icon { get; set; }

    public LevelPips? pips { get; set; }

    /// <summary>Marks what the run has none of yet.</summary>
    public SceneObject? newMark { get; set; }

    public RecipeHint? recipe { get; set; }

    /// <summary>Shows one card for each offer, dealt anew, and hides the cards that are left over.</summary>
    public static void Deal(IReadOnlyList<OfferCard> cards, List<SkillTraitPoolListData> offers)
    {
        foreach (var (index, card) in cards.Index())
        {
            card.SceneObject.Active = false;
            if (index < offers.Count)
            {
                card.SetData(offers[index]);
                card.SceneObject.Active = true;
            }
        }
    }

    public virtual void SetData(SkillTraitPoolListData row)
    {
        poolData = row;
        if (row.SkillData is { } skill)
        {
            Show(skill, skill.Icon, skill.LV);

            // What a level adds stands on a line of its own, below what the skill does.
            desc?.Text = skill.descript.Replace("\n", $"\n<color={GainColor}>");
        }
        else if (row.TraitData is { } trait)
        {
            Show(trait, trait.Icon, trait.Grade);
        }

        // Exception traits have no levels to climb, and are taken again and again.
        pips?.SceneObject.Active = !row.IsExceptionTrait();
        newMark?.Active = row.poolDataType is PoolDataType.BasicSkill or PoolDataType.BasicTrait;
        recipe?.Show(row.GetRecipeIcon() ?? []);
    }

    protected void Show(VKEntity row, string iconName, int rowLevel)
    {
        level?.Text = ZTUtill.LevelText(rowLevel);
        name?.Text = row.name;
        desc?.Text = row.descript;
        Util.SetUISpriteFileName(icon, iconName);
        pips?.Show(rowLevel);
    }
}
