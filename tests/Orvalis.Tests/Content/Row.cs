using System.Globalization;

namespace Orvalis.Tests.ContentCheck;

/// <summary>One line of a sheet. As in the game, a missing or unreadable number is 0.</summary>
internal sealed class Row(Sheet sheet, int line, string[] cells)
{
    /// <summary>The first cell: a table row's id, or a term.</summary>
    public string Key => cells[0];

    public long Id => Int(sheet.Columns[0]);

    public int Width => cells.Length;

    public string this[string column] => cells.ElementAtOrDefault(Array.IndexOf(sheet.Columns, column)) ?? "";

    public static double? Parse(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) ? n : null;

    public double Number(string column) => Parse(this[column]) ?? 0;

    public long Int(string column) => (long)Number(column);

    public string[] Texts(string column) => this[column].Split(['/', '|'], StringSplitOptions.RemoveEmptyEntries);

    public long[] Ints(string column) => [.. Texts(column).Select(text => (long)(Parse(text) ?? 0))];

    public void Require(bool holds, string column, string fault) =>
        sheet.Require(holds, $"line {line} ({Key}), column {column}: {fault}");

    /// <summary>Requires list cells that are read side by side to be equally long.</summary>
    public void RequireParallel(params string[] columns)
    {
        foreach (var column in columns)
            Require(Texts(column).Length == Texts(columns[0]).Length, column, $"must have as many items as {columns[0]}");
    }
}
