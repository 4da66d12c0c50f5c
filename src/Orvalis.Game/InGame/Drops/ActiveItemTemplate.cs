/*
 * Builds the HUD's row of drop countdowns; the popup makes a cell from the template when it has no
 * running one, and the cell updates the icon and label given to it here.
 */
namespace Velkaro;

/// <summary>The row of countdowns that the HUD shows for timed drops.</summary>
internal static class ActiveItemTemplate
{
    private static readonly Template Cell = new("ActiveItemCell", () =>
    {
        var (icon, seconds) = (Ui.Icon(null, 48), Kit.Text(size: Theme.Heading).Named("Seconds").Width(28).OneLine());
        return Kit.Pill(icon, seconds).Pad(4, 0, 12, 0).Animated(Tween.Scale(0.4f, 1, 0.25f).Eased(Easing.OutBack))
            .SceneObject.With(new ActiveItemCell { Icon = icon, Text = seconds });
    });

    public static ActiveItemPopup Build() =>
        Ui.Row().Named("ActiveItems").Gap(8).IgnoringPointer().SceneObject.Add(new ActiveItemPopup { cellPrefabs = Cell });
}
