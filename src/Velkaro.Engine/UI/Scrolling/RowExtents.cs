namespace Velkaro.Engine;

/// <summary>The lengths of a list's rows, guessed until they are measured, and where each row starts.</summary>
internal sealed class RowExtents
{
    private readonly List<float> _lengths = [];

    /// <summary>The summed lengths before each row, worked out only as far as they have been asked for.</summary>
    private readonly List<float> _sums = [0];

    public int Count => _lengths.Count;
    public float Spacing { get; set; }
    public float Total => Count == 0 ? 0 : Start(Count) - Spacing;

    public float this[int row]
    {
        get => _lengths[row];
        set
        {
            if (_lengths[row] != value)
            {
                _lengths[row] = value;
                Forget(row);
            }
        }
    }

    /// <summary>Rows that remain keep their length, so that a reloaded list does not jump.</summary>
    public void Resize(int count, float guess)
    {
        Forget(count);
        _lengths.RemoveRange(Math.Min(count, Count), Math.Max(0, Count - count));
        _lengths.AddRange(Enumerable.Repeat(guess, count - Count));
    }

    public float Start(int row)
    {
        while (_sums.Count <= row)
        {
            _sums.Add(_sums[^1] + _lengths[_sums.Count - 1]);
        }

        return _sums[row] + row * Spacing;
    }

    /// <summary>The last row that starts at or before a position, or the first.</summary>
    public int RowAt(float position)
    {
        (var low, var high) = (0, Count - 1);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            (low, high) = Start(middle) <= position ? (middle, high) : (low, middle - 1);
        }

        return low;
    }

    private void Forget(int afterRow)
    {
        if (_sums.Count > afterRow + 1)
        {
            _sums.RemoveRange(afterRow + 1, _sums.Count - afterRow - 1);
        }
    }
}
