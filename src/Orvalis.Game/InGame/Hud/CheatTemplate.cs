/*
 * Lays out the cheat buttons in a card above a DEV button that folds it; CheatController carries
 * out the cheats and CheatOnOff does the folding, each attached to the object it serves.
 */
namespace Velkaro;

/// <summary>The developer panel. Players never see it, so it is not translated.</summary>
internal static class CheatTemplate
{
    private const int FirstChapterWalker = 102001101;

    public static Box Build()
    {
        var dummy = Kit.Switch().Named("Dummy");
        var cheats = new CheatController { toggle = dummy, monsterID = FirstChapterWalker };
        var panel = Kit.Card(
            Ui.Row(Kit.Text("Dummy", Theme.Small), Ui.Spacer(), dummy),
            Button("Spawn", cheats.SpawnMonster),
            Button("Level up", cheats.CheatLevelUP),
            Button("Gold", cheats.CheatMoney),
            Button("Die", cheats.CharacterDie)).Width(216).Hidden().SceneObject.With(cheats);
        // The panel has to start hidden, as CheatOnOff's flag starts false: with a visible panel,
        // the first click would change nothing.
        var fold = new CheatOnOff(panel);
        return Ui.Column(panel, Button("DEV", fold.CheatOnOffClick).AlignSelf(Align.End).SceneObject.With(fold))
            .Named("Developer").Gap(8).At(Anchor.BottomRight, -12, 104);
    }

    private static Button Button(string text, Action clicked) =>
        Kit.Button(ButtonStyle.Quiet, clicked, Kit.Text(text, Theme.Small)).Named(text).Height(56);
}
