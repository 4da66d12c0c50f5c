/*
 * Checks how loosely typed JSON is read, both through JSONObject views and into plain objects
 * through RecordMapper. The view tests feed literal text and pin what each getter returns for a
 * number, a text, another kind or a missing key. The last test writes a Sample from JSON,
 * overwrites it with partial JSON and compares the serialized result.
 */
namespace Orvalis.Tests.Common;

public sealed class JsonTests
{
    [Theory]
    [InlineData("7", 7, 7, "7")]
    [InlineData("2.5", 2, 0, "2.5")]
    [InlineData("3.5", 4, 0, "3.5")]
    [InlineData("1e3", 0, 0, "0")]
    [InlineData("1.0e3", 1000, 0, "1000")]
    [InlineData("\"7\"", -1, 0, "7")]
    [InlineData("true", -1, 0, null)]
    [InlineData("null", -1, 0, null)]
    public void GettersConvertNumbersButNeverParseTexts(string json, int asInt, long asLong, string? asText)
    {
        // Halves round to the even neighbour as an int, so 2.5 gives 2 and 3.5 gives 4, while
        // GetLong gives 0 for both. A quoted "7" is no number, so GetInt returns its default of
        // -1.
        var view = new JSONObject($$"""{"v": {{json}}}""");

        Assert.True(view.Contains("v"));
        Assert.Equal((asInt, asLong, asText), (view.GetInt("v", -1), view.GetLong("v"), view.GetString("v")));
    }

    [Fact]
    public void ALargeIntegerIsExactAsALongAndAnErrorAsAnInt()
    {
        var view = new JSONObject("""{"v": 9007199254740993}""");

        // The value is 2^53 + 1, which a double cannot hold, so a detour through double would lose
        // the last digit.
        Assert.Equal(9007199254740993, view.GetLong("v"));
        Assert.Throws<OverflowException>(() => view.GetInt("v"));
    }

    [Fact]
    public void ListsSkipElementsOfAnotherKind()
    {
        var view = new JSONObject("""{"v": [1, 2.5, "3", null, {"a": 1}, 4]}""");

        Assert.Equal([1, 4], view.GetIntList("v"));
        Assert.Equal([1, 2.5f, 4], view.GetFloatList("v"));
        Assert.Equal(["3"], view.GetStringList("v"));
        Assert.Equal(1, Assert.Single(view.GetJSONList("v")).GetInt("a"));
        // A missing key gives an empty list of objects but a null list of ints.
        Assert.Empty(view.GetJSONList("missing"));
        Assert.Null(view.GetIntList("missing"));
        Assert.Equal("""{"v":[long,double,string,null,{"a":long},long]}""", view.ToFormatString());
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1,2]")]
    [InlineData("{\"a\":")]
    [InlineData("{\"a\":1} trailing")]
    [InlineData("{\"a\":\"\\ud800\"}")]
    public void TextThatIsNoObjectGivesAViewWithoutData(string text)
    {
        var view = new JSONObject(text);

        Assert.False(view.Contains("a"));
        Assert.Equal("", view.ToString());
    }

    [Fact]
    public void TheMapperOverwritesOnlyTheFieldsThatTheTextGivesInAFittingKind()
    {
        var record = RecordMapper.Create<Sample>("""{"id": 5000000000, "time": 20270310030000, "flag": true, "parts": [{"id": 2}]}""");

        // The text "no" does not fit a bool, so flag stays true; kind takes 51, and the unknown
        // key is ignored.
        RecordMapper.Overwrite("""{"flag": "no", "kind": 51, "unknown": 1}""", record);

        Assert.Equal(
            """{"id":5000000000,"time":"20270310030000","flag":true,"kind":51,"parts":[{"id":2,"time":"","flag":false,"kind":0,"parts":[]}]}""",
            RecordMapper.ToJson(record));
    }

    private sealed class Sample
    {
        public long id;
        public string time = "";
        public bool flag;
        public WealthType kind;
        public List<Sample> parts = [];
    }
}
