/*
 * Builds the scene objects of the rate popup: four sections, each with a heading over a two-column
 * grid of cells. The number of cells is fixed here, before any box is known. RateBoxList later
 * fills the cells by index and hides those without an entry, so the counts and their order must
 * agree with its lookups.
 */
using RateBoxType = Velkaro.RateBoxList.RateBoxType;

namespace Velkaro;

/// <summary>The table of a box's chances.</summary>
internal static class RandomBoxRatePopupTemplate
{
    /// <summary>
    /// Cell index plus one is the grade asked for, so 5 cells cover grades 1 to 5.
    /// </summary>
    private const int RelicGrades = 5;

    [Template("ZT/Popup/RandomBoxRatePopup")]
    public static SceneObject Build() => Kit.ClosableDialog<RandomBoxRatePopup>("Rate_Title", popup =>
    {
        popup.boxList.AddRange(
            Section(RateBoxType.Wealth, Enum.GetValues<WealthType>().Length),
            Section(RateBoxType.Character, 1),
            Section(RateBoxType.Relic, RelicGrades),
            Section(RateBoxType.CharacterAndRelic, 1, others: RelicGrades));
        return [Ui.Scroll(popup.boxList.Select(box => box.SceneObject)).Gap(16), Kit.Caption("Rate_Note")];
    });

    private static RateBoxList Section(RateBoxType type, int cells, int others = 0)
    {
        var box = new RateBoxList { rateBoxType = type, rateCells = Cells(cells), otherCells = Cells(others) };
        // The hero's cell comes before the relics' in the mixed section, since rateCells are
        // joined ahead of otherCells.
        var grid = Ui.Grid(2, box.rateCells.Concat(box.otherCells).Select(cell => cell.SceneObject)).Gap(8).Justify(Align.Center);
        return Ui.Column(Kit.Heading(box.titleName = Kit.Text(size: Theme.Heading)), grid).Named($"{type}").Gap(8).SceneObject.Add(box);
    }

    private static RateCell[] Cells(int count) => [.. Enumerable.Range(0, count).Select(_ => Cell())];

    private static RateCell Cell()
    {
        var cell = new RateCell();
        var stars = Ui.Row(Ui.Icon("Kit/star", 24), cell.gradeText = Kit.Text(size: Theme.Small).OneLine()).At(Anchor.BottomRight, 2, -4);
        // The pictures share one 84 by 84 place, and RateCell.ShowCell turns on those that fit the
        // entry's type. The stars sit in the relic's picture, so they come and go with it.
        var picture = Ui.Layers(
            cell.basicFrameIcon = Kit.Slot(84),
            cell.relicGrade = Kit.Slot(84),
            cell.wealthIcon = Ui.Icon(null, 60),
            cell.characterObj = Unknown("UIAtlas/hero_wick"),
            cell.relicObj = Unknown("UIAtlas/relic_crown").Holding(stars));
        var numbers = Ui.Column(
            cell.rate = Kit.Text(size: Theme.Heading).Named("Rate").OneLine().Tint(Theme.Gold),
            Ui.Row(Kit.Text("×", Theme.Small), cell.value = Kit.Text(size: Theme.Small).OneLine()).Gap(2));
        return Ui.Row(picture.Size(84, 84), numbers.Grow()).Pad(10).Background("Kit/well").Named("RateCell").SceneObject.Add(cell);
    }

    /// <summary>
    /// A darkened example under a question mark, since the entry tells a kind and not which hero or
    /// relic it is.
    /// </summary>
    private static Box Unknown(string example) => Ui.Layers(Ui.Icon(example, 60).Tint(Color.Black.Fade(0.7f)), Kit.Text("?", Theme.Heading));
}
