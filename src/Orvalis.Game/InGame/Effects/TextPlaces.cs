namespace Velkaro;

/// <summary>
/// Where floating texts may appear: out from under the HUD, and over no text that is still in flight. Each text claims
/// the cells of a fine grid that its whole flight covers, for as long as it lives.
/// </summary>
internal sealed class TextPlaces
{
    /// <summary>The side of a cell, in world units.</summary>
    private const float Cell = 0.25f;

    /// <summary>The grid wraps around after this many cells, 16 by 32 world units: more than a view, so nothing in sight shares a cell.</summary>
    private const int Columns = 64, Rows = 128;

    /// <summary>The places tried about the wished one, in halves of the text's path, nearest first and going down last.</summary>
    private static readonly (int Across, int Up)[] s_tries =
        [.. (from across in Enumerable.Range(-4, 9) from up in Enumerable.Range(-3, 8) select (across, up))
            .OrderBy(offset => Math.Abs(offset.across) + (offset.up >= 0 ? offset.up : 3 * -offset.up)).ThenBy(offset => offset.up < 0)];

    private readonly long[] _owners = new long[Columns * Rows];
    private readonly double[] _until = new double[Columns * Rows];

    /// <summary>
    /// Moves a text's start to the nearest place where its path, given around the start, is clear, and claims that path
    /// until the text is gone. A text out of sight goes where it is wished; one with no clear place nearby says false.
    /// </summary>
    public bool TryPlace(ref Vector2 at, Rect path, float seconds)
    {
        if (Camera.Main?.View is not { } view || !view.Overlaps(Offset(path, at)))
        {
            return true;
        }

        var hud = UIManager.HasInstance ? UIManager.Instance : null;
        at = OutFromUnder(at, path, hud, view);
        foreach (var (across, up) in s_tries)
        {
            var start = at + new Vector2(across * path.Width, up * path.Height) / 2;
            var covered = Offset(path, start);
            if (hud?.Covers(covered) != true && IsFree(covered))
            {
                Claim(covered, seconds);
                at = start;
                return true;
            }
        }

        return false;
    }

    /// <summary>Claims a path whatever lies there: a text that starts again keeps the place it had.</summary>
    public void Claim(Rect covered, float seconds)
    {
        var (until, (left, bottom, right, top)) = (Time.Now + seconds, CellsOf(covered));
        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                var index = IndexOf(column, row);
                (_owners[index], _until[index]) = (KeyOf(column, row), until);
            }
        }
    }

    public static Rect Offset(Rect path, Vector2 at) => path with { X = path.X + at.X, Y = path.Y + at.Y };

    /// <summary>Moves a path below the parts of the HUD at the top of the view that cover it, and above those at the bottom.</summary>
    private static Vector2 OutFromUnder(Vector2 at, Rect path, UIManager? hud, Rect view)
    {
        if (hud is null)
        {
            return at;
        }

        foreach (var covered in hud.CoveredField())
        {
            var box = Offset(path, at);
            if (covered.Overlaps(box))
            {
                at.Y += covered.Center.Y > view.Center.Y ? covered.Y - box.Max.Y : covered.Max.Y - box.Y;
            }
        }

        return at;
    }

    private static (int Left, int Bottom, int Right, int Top) CellsOf(Rect covered) => (
        (int)MathF.Floor(covered.X / Cell), (int)MathF.Floor(covered.Y / Cell),
        (int)MathF.Floor(covered.Max.X / Cell), (int)MathF.Floor(covered.Max.Y / Cell));

    private static int IndexOf(int column, int row) => (column & (Columns - 1)) + ((row & (Rows - 1)) * Columns);

    private static long KeyOf(int column, int row) => ((long)column << 32) | (uint)row;

    private bool IsFree(Rect covered)
    {
        var (left, bottom, right, top) = CellsOf(covered);
        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                var index = IndexOf(column, row);
                if (_owners[index] == KeyOf(column, row) && _until[index] > Time.Now)
                {
                    return false;
                }
            }
        }

        return true;
    }
}
