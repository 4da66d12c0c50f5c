/*
 * Builds the tutorial card hidden, since its TutorialGamePopup sets the time scale to 0 as soon as
 * it is enabled; that popup's OnDisable leaves the time scale alone, so the card is built with
 * resumesTime.
 */
namespace Velkaro;

/// <summary>The card that explains the first run in three pictures.</summary>
internal static class TutorialCardTemplate
{
    public static SceneObject Build() => Kit.TutorialCard(
        "Tutorial_Battle_Title",
        resumesTime: true,
        Lesson(Ui.Rig("Hero", "wick", loop: "walk"), "Tutorial_Battle_Move"),
        Lesson(Ui.Icon("UIAtlas/exp_1"), "Tutorial_Battle_Grow"),
        Lesson(Ui.Icon("UIAtlas/alarm_skull"), "Tutorial_Battle_Boss")).Hidden().SceneObject.With(new TutorialGamePopup());

    private static Box Lesson(SceneObject picture, string term) =>
        Kit.Card(Ui.Row(picture.Size(96, 96), Kit.Term(term).Aligned(Align.Start).Grow()).Gap(16));
}
