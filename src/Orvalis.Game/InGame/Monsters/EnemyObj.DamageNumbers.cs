namespace Velkaro;

// Where a monster's damage numbers appear: under a stream of hits they must not stack into one column over it.
public sealed partial class EnemyObj
{
    /// <summary>The grid above the head over which the numbers of one monster are spread; it holds the numbers of about 45 hits a second.</summary>
    private const int PopupColumns = 5, PopupRows = 5, PopupCells = PopupColumns * PopupRows;

    /// <summary>The middle of the lowest row, where the first number of a life appears.</summary>
    private const int FirstPopupCell = PopupCells - PopupColumns;

    private int _popupCount;

    /// <summary>The offset of the next number's cell from the first.</summary>
    /// <remarks>
    /// The cells fill a row at a time, from the middle outward: the lowest row, then from the top down, so that a column's
    /// next number appears below the last one, which has risen away from it.
    /// </remarks>
    private Vector2 NextDamagePopupCell()
    {
        var (fromTop, column) = Math.DivRem((FirstPopupCell + _popupCount) % PopupCells, PopupColumns);
        _popupCount = (_popupCount + 1) % PopupCells;

        var across = (column + 1) / 2 * (column % 2 == 1 ? -1 : 1);
        return new Vector2(across, PopupRows - 1 - fromTop) * damagePopupSpread;
    }
}
