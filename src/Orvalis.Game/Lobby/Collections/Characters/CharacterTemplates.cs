/*
 * Builds the object trees for the character screen, its grid cell and the new-character reveal,
 * leaning on CollectionParts for the shared layout. Assignments inside the layout expressions hand
 * the created controls to the popup while the tree is being built, so the popup's references and
 * its tree come from the same calls. Figure serves both the screen and the reveal, at different
 * scales.
 */
namespace Velkaro;

/// <summary>The character screen, its cell and its reveal.</summary>
internal static class CharacterTemplates
{
    /// <summary>
    /// Both paths are used twice, in a Template attribute and where the screen refers to the
    /// template, so each constant keeps the two in agreement.
    /// </summary>
    private const string CellPath = "ZT/Cell/CharacterUICell";
    private const string RevealPath = "ZT/Collection/NewCharacterPopup";

    /// <summary>
    /// Drives the stat grid: a value added to StatType gets a line of its own without a change
    /// here.
    /// </summary>
    private static IEnumerable<StatType> StatTypes => Enum.GetValues<StatType>().Except([StatType.None]);

    /// <summary>
    /// The nested assignments to equipButton and equipText are what fill those properties, which
    /// are declared non-null without a value. Moving a control out of the layout must keep its
    /// assignment.
    /// </summary>
    [Template("ZT/Popup/CharacterPopup")]
    public static SceneObject Screen()
    {
        var page = Kit.Page<CharacterPopup>("Character_Title", [WealthType.SOUL, WealthType.RED_DIA], popup =>
        [
            CollectionParts.Showcase(popup, "Collections/crossroads", Hero(popup), Profile(popup)).Grow(),
            Kit.Well(Ui.Grid(2, StatTypes.Select(type => Stat(popup, type))).Gap(24, 0)).Pad(16, 10),
            CollectionParts.Actions(popup, "Character_Open", popup.equipButton = Kit.Button(
                ButtonStyle.Secondary, popup.Click_Equip, popup.equipText = Kit.Text(size: Theme.Heading).OneLine()).Named("Equip")),
            CollectionParts.Shelf(popup, CellPath, columns: 6).Height(188),
        ]);
        return CollectionParts.WithOverlays(page, RevealPath, Kit.TutorialCard(
            "Character_Title",
            resumesTime: false,
            Kit.Tip("UIAtlas/hero_marigold", "Character_Tip_Open"),
            Kit.Tip("UIAtlas/icon_wealth_reddia", "Character_Tip_Upgrade"),
            Kit.Tip("UIAtlas/skill_ember", "Character_Tip_Equip")));
    }

    [Template(CellPath)]
    public static SceneObject Cell() => CollectionParts.Cell(new CharacterUICell(), Ui.Image("Kit/slot").Tint(Theme.Rim).Height(112), 84);

    [Template(RevealPath)]
    public static SceneObject Reveal()
    {
        var reveal = new NewCharacterPopup();
        // Arguments are evaluated before the call, so reveal.figure is already set when
        // CollectionParts.Reveal runs.
        return CollectionParts.Reveal(reveal, "Character_New", reveal.figure = Figure(3.5f));
    }

    /// <summary>The card with a character's skill.</summary>
    public static SkillSummary Skill()
    {
        var icon = Ui.Icon(null, 64);
        var name = Kit.Text().Named("SkillName").OneLine().Aligned(Align.Start).Tint(Theme.Gold);
        var desc = Kit.Text(size: Theme.Small).Aligned(Align.Start, Align.Start).Height(78);
        // Returns the behaviour and not the card, so that Profile can store it in popup.skill and
        // place it in the column in one expression.
        return Kit.Card(
            Ui.Row(icon, Ui.Column(Kit.Term("Character_Skill", 18).OneLine().Aligned(Align.Start).Tint(Theme.Muted), name).Grow()).Gap(8),
            desc).Gap(4).Pad(16, 12).SceneObject.Add(new SkillSummary(icon, name, desc));
    }

    private static CharacterRig Figure(float scale)
    {
        var view = Ui.Rig(null).Named("Figure");
        var figure = view.SceneObject.Add(new CharacterRig(view) { ArtScale = scale });
        view.Background(Color.Clear).AsButton(figure.Click_Touch).Feedback = false;
        return figure;
    }

    private static Box Hero(CharacterPopup popup) => Ui.Layers(
        Kit.Glow(Theme.Amber, 480).At(Anchor.Bottom, y: -20),
        Ui.Rig("LabFrame", loop: "lab_bottom_on").Size(248, 110).At(Anchor.Bottom, y: 4),
        popup.figure = Figure(2.9f).At(Anchor.Bottom, 14, 48)).Width(288);

    private static Box Profile(CharacterPopup popup) => Ui.Column(
        popup.nameText = Kit.Text(size: 44).Named("Name").OneLine(),
        popup.descText = Kit.Text(size: Theme.Small).Height(56).Margin(0, 0, 0, 56),
        CollectionParts.Stepper(popup),
        popup.skill = Skill());

    /// <summary>
    /// Each call also appends a StatLine to the popup. Screen calls this through a lazy Select, so
    /// the sequence must be enumerated just once; a second pass would add a second set of lines.
    /// </summary>
    private static SceneObject Stat(CharacterPopup popup, StatType type)
    {
        var name = Kit.Text(size: Theme.Small).OneLine().Aligned(Align.Start).Tint(Theme.Muted);
        var value = Kit.Text(size: Theme.Small).Named("Value").OneLine();
        var gainText = Kit.Text(size: Theme.Small).OneLine().Tint(Theme.Good);
        var gain = Ui.Row(Ui.Icon("Kit/upgrade", 18), gainText).Named("Gain");
        var stat = new StatUIObj(name, value);
        popup.statLines.Add(new(type, stat, gain, gainText));
        // The index ^1 picks the StatLine added just above, so the Add has to stay ahead of this
        // line.
        return Ui.Row(name.Grow(), value, gain).Named($"{type}").Gap(4).Height(28).SceneObject.With(stat).With(popup.statLines[^1]);
    }
}
