/*
 * Fills the cells of one section from a box's rates, then decides whether the section is shown.
 * ShowBox asks for one entry per cell index, and a cell that gets null hides itself.
 */
namespace Velkaro;

/// <summary>One section of a box's chances. It hides when the box has nothing of its kind.</summary>
public sealed class RateBoxList : VKBehaviour
{
    /// <summary>
    /// Indexed by the numeric value of RateBoxType, so both must keep the same order.
    /// </summary>
    private static readonly string[] langs = ["Wealth", "Character Piece", "Relic Piece", "RateBox_CharacterAndRelic"];
    private static readonly WealthType[] Currencies = [.. Enum.GetValues<WealthType>()];

    public enum RateBoxType { Wealth, Character, Relic, CharacterAndRelic }

    public RateBoxType rateBoxType { get; init; }

    public Label titleName { get; set; } = null!;

    public RateCell[] rateCells { get; init; } = [];

    /// <summary>The relics' cells, in the section that has heroes too.</summary>
    public RateCell[] otherCells { get; init; } = [];

    public void ShowBox(RandomBoxRate rates)
    {
        RefreshTitle();
        // The last arm serves both sections with a hero, which have just one hero entry, at index
        // 0.
        Show(rateCells, index => rateBoxType switch
        {
            RateBoxType.Wealth => index < Currencies.Length ? rates.GetWealthRate(Currencies[index]) : null,
            RateBoxType.Relic => rates.GetRelicRate(index + 1),
            _ => index == 0 ? rates.GetCharacterRate() : null,
        });
        Show(otherCells, index => rates.GetRelicRate(index + 1));

        // With seperateCharacter true, the Character and Relic sections apply; with false, only
        // the combined one does. Wealth applies either way.
        var applies = rateBoxType == RateBoxType.Wealth || rates.seperateCharacter != (rateBoxType == RateBoxType.CharacterAndRelic);
        // Reads the active states that ShowCell has just set, so it must come after both Show
        // calls.
        SceneObject.Active = applies && rateCells.Concat(otherCells).Any(cell => cell.SceneObject.Active);
    }

    public void RefreshTitle() => titleName.Text = Localization.Find(langs[(int)rateBoxType]) ?? $"{rateBoxType}";

    private static void Show(RateCell[] cells, Func<int, ConsumeRate?> entryAt)
    {
        foreach (var (index, cell) in cells.Index())
        {
            cell.ShowCell(entryAt(index));
        }
    }
}
