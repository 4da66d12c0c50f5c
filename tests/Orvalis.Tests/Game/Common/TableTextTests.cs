/*
 * Pins how tab-separated table text becomes JSON and then rows. TsvToJson guesses a type for each
 * cell, skips empty lines and refuses text whose lines do not match the header; DataTable.RowsOf
 * then reads the JSON back.
 */
namespace Orvalis.Tests.Common;

public sealed class TableTextTests
{
    /// <summary>
    /// Grouping commas count only in a proper place: "1,000" is 1000 but "1,5" stays text, as does
    /// an integer too long for a long.
    /// </summary>
    [Theory]
    [InlineData("-3", -3L)]
    [InlineData("007", 7L)]
    [InlineData("+5", 5L)]
    [InlineData("1,000", 1000L)]
    [InlineData("20270310030000", 20270310030000L)]
    [InlineData(".5", 0.5)]
    [InlineData("1e5", 100000.0)]
    [InlineData("1e-7", 1e-7)]
    [InlineData("True", true)]
    [InlineData("NaN", "NaN")]
    [InlineData("-Infinity", "-Infinity")]
    [InlineData("1,5", "1,5")]
    [InlineData("123456789012345678901", "123456789012345678901")]
    [InlineData("101/102", "101/102")]
    [InlineData("", "")]
    [InlineData(@"two\nlines", "two\nlines")]
    [InlineData(@"C:\wick\", @"C:\wick\")]
    [InlineData("a \"b\" \\\"c", "a \"b\" \"c")]
    [InlineData("\"a\tb\"", "\"a\tb\"")]
    public void ACellReadsAsWhatItPlainlyIsAndLeavesItsRowWhole(string cell, object expected)
    {
        var row = Assert.Single(DataTable.RowsOf(JSONObject.TsvToJson($"cell\tnext\n{cell}\t1")));

        Assert.Equal(expected, row.Get("cell"));
        // A quote or final backslash that was escaped wrongly would swallow the neighbouring cell,
        // so that cell is checked too.
        Assert.Equal(1, row.GetInt("next"));
    }

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void EmptyLinesAreSkippedWhateverTheLineEnd(string end) => Assert.Equal(
        "[{\"ID\":1,\"Name\":\"a\"},\n{\"ID\":2,\"Name\":\"b\"}]" + Environment.NewLine,
        JSONObject.TsvToJson(string.Join(end, "ID\tName", "1\ta", "", "2\tb", "")));

    /// <summary>
    /// A final tab adds a third field to a two-column row, and a line of blanks is not empty but a
    /// row of one field.
    /// </summary>
    [Theory]
    [InlineData("ID\tName\n", "Must have header line.")]
    [InlineData("ID\tName\n1\ta\t", "Field count must match header count.")]
    [InlineData("ID\tName\n1\ta\n  ", "Field count must match header count.")]
    public void MalformedTextIsRefused(string text, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => JSONObject.TsvToJson(text)).Message);
}
