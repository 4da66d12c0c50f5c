using System.Text.Json;

namespace Orvalis.Backend;

/// <summary>A request's JSON. A key that is missing, of the wrong type or out of range refuses the request.</summary>
internal sealed class Request
{
    private const int MaxListLength = 200;

    private readonly JsonElement _json;

    private Request(JsonElement json, string origin)
    {
        _json = json.ValueKind == JsonValueKind.Object ? json : throw Refusal.Of(ErrorCode.BAD_REQUEST);
        Origin = origin;
    }

    /// <summary>The address under which the client reached this server, for links in the reply.</summary>
    public string Origin { get; }

    /// <summary>Null when the bytes are not a JSON object.</summary>
    public static Request? Parse(byte[] utf8, string origin)
    {
        try
        {
            // Broken UTF-8 and half surrogate pairs show only when a text is read, so read them all now.
            var reader = new Utf8JsonReader(utf8);
            while (reader.Read())
            {
                _ = reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName ? reader.GetString() : null;
            }

            var root = JsonElement.Parse(utf8);
            return root.ValueKind == JsonValueKind.Object ? new Request(root, origin) : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public bool Has(string key) => _json.TryGetProperty(key, out _);

    public int Int(string key) => AsInt(Member(key));

    /// <summary>A count from 1 to <paramref name="max"/>.</summary>
    public int Quantity(string key, int max)
    {
        var quantity = AsLong(Member(key));
        return quantity >= 1 && quantity <= max ? (int)quantity : throw Refusal.Of(ErrorCode.INVALID_QUANTITY);
    }

    public string Text(string key) =>
        Member(key) is { ValueKind: JsonValueKind.String } text ? text.GetString()! : throw Refusal.Of(ErrorCode.BAD_REQUEST);

    /// <summary>A switch that is off unless the request holds it as true.</summary>
    public bool Switch(string key) => Member(key).ValueKind switch
    {
        JsonValueKind.Undefined or JsonValueKind.False => false,
        JsonValueKind.True => true,
        _ => throw Refusal.Of(ErrorCode.BAD_REQUEST),
    };

    public List<int> Ints(string key) => [.. Elements(key).Select(AsInt)];

    public List<Request> Objects(string key) => [.. Elements(key).Select(element => new Request(element, Origin))];

    private static long AsLong(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out var number)
            ? number
            : throw Refusal.Of(ErrorCode.BAD_REQUEST);

    private static int AsInt(JsonElement value) =>
        AsLong(value) is >= int.MinValue and <= int.MaxValue and var number ? (int)number : throw Refusal.Of(ErrorCode.BAD_REQUEST);

    private JsonElement Member(string key) => _json.TryGetProperty(key, out var value) ? value : default;

    private JsonElement.ArrayEnumerator Elements(string key) =>
        Member(key) is { ValueKind: JsonValueKind.Array } list && list.GetArrayLength() <= MaxListLength
            ? list.EnumerateArray()
            : throw Refusal.Of(ErrorCode.BAD_REQUEST);
}
