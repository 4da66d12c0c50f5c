/*
 * Opens the list of effects for a step's trait and keeps one line for each effect type. Closing
 * only hides the box, so the next opening refreshes the lines it has and adds those for new types.
 */
namespace Velkaro;

/// <summary>Lists every effect that the steps learned so far add up to.</summary>
public sealed class TraitLangBoxController : Behaviour
{
    /// <summary>The room above and below the lines.</summary>
    public const float offsetY = 50;

    private readonly Dictionary<TraitValueType, TraitLangCell> lines = [];
    private TraitData? currentTraitData;

    public Template lineTemplate { get; set; } = null!;
    public Box container { get; set; } = null!;

    public void ShowStepTraitList(StepData? stepData)
    {
        SceneObject.Active = true;
        // The box is open by now; without a trait, or with the one drawn last, its lines stay as
        // they are.
        if (stepData?.TraitData is not { } trait || trait == currentTraitData)
        {
            return;
        }

        currentTraitData = trait;
        foreach (var effect in trait.TraitList)
        {
            // If a trait lists a type twice, the later value stands.
            if (lines.TryGetValue(effect.LangType, out var line))
            {
                line.Refresh(effect);
            }
            else
            {
                lines[effect.LangType] = line = lineTemplate.Instantiate(container.Transform).Require<TraitLangCell>();
                line.Init(effect);
            }
        }
    }

    public void Click_CloseBtn()
    {
        SoundController.Instance.UI_MainBTN();
        CloseBox();
    }

    public void CloseBox() => SceneObject.Active = false;
}
