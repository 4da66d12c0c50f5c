/*
 * Parses JSON text into plain .NET objects and writes such objects back as text. Read wraps the
 * text in a UTF-8 token reader and hands it to ReadValue, which takes one value per call and calls
 * itself for members and elements. Write goes the other way: WriteValue picks a branch by runtime
 * type and recurses through maps and lists. The two sides share no state, and text that cannot be
 * parsed comes back as null, just as the JSON literal null does.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velkaro;

/// <summary>Converts between JSON text and a tree of maps, lists, texts, longs, doubles, booleans and nulls.</summary>
internal static class JsonTree
{
    // The text is never embedded in HTML, so names in any script may stay readable.
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The tree of <paramref name="text"/>, or null when it is not JSON.</summary>
    public static object? Read(string? text)
    {
        // A null must stop here, because GetBytes would throw an ArgumentNullException, which the
        // catch below lets through.
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        try
        {
            var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
            reader.Read();
            object? value = ReadValue(ref reader);
            // Reading once more makes the reader check what follows the root value: "{} 5" raises
            // a JsonException here and so gives null, not an empty map.
            return reader.Read() ? null : value;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static string Write(object? value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer holds output back until it is disposed, so the buffer may be read only after
        // this block.
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            WriteValue(writer, value);
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// Expects the reader on the first token of a value and leaves it on the last, so the caller's
    /// next Read reaches what follows. The reader is a struct: without ref, a nested call would
    /// advance only a copy.
    /// </summary>
    private static object? ReadValue(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject:
                var map = new Dictionary<string, object?>();
                while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
                {
                    string key = reader.GetString()!;
                    reader.Read();
                    // The indexer lets the last of several equal keys win, where Add would throw.
                    map[key] = ReadValue(ref reader);
                }

                return map;
            case JsonTokenType.StartArray:
                var list = new List<object?>();
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                {
                    list.Add(ReadValue(ref reader));
                }

                return list;
            case JsonTokenType.String:
                return reader.GetString();
            // The decimal point alone decides the type: 1.0 becomes a double and 1 a long.
            case JsonTokenType.Number when reader.ValueSpan.Contains((byte)'.'):
                return reader.TryGetDouble(out double fraction) ? fraction : 0d;
            case JsonTokenType.Number:
                // A whole number outside 64 bits becomes 0 and does not fail the whole read.
                return reader.TryGetInt64(out long whole) ? whole : 0L;
            case JsonTokenType.True or JsonTokenType.False:
                return reader.GetBoolean();
            default:
                return null;
        }
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case float single:
                writer.WriteNumberValue(single);
                break;
            // A double of 2.0 is written as 2, so reading it back gives a long. NaN and the
            // infinities have no JSON form and make the writer throw.
            case double fraction:
                writer.WriteNumberValue(fraction);
                break;
            // Decimal holds every value of these integer types exactly, so one branch serves them
            // all.
            case sbyte or byte or short or ushort or int or uint or long or ulong or decimal:
                writer.WriteNumberValue(Convert.ToDecimal(value, CultureInfo.InvariantCulture));
                break;
            case JSONObject view:
                WriteValue(writer, view.Data);
                break;
            // Must come before the IEnumerable case, since a dictionary is enumerable too and
            // would be written as an array.
            case IDictionary map:
                writer.WriteStartObject();
                foreach (DictionaryEntry member in map)
                {
                    writer.WritePropertyName(Convert.ToString(member.Key, CultureInfo.InvariantCulture) ?? "");
                    WriteValue(writer, member.Value);
                }

                writer.WriteEndObject();
                break;
            case IEnumerable list and not string:
                writer.WriteStartArray();
                foreach (object? element in list)
                {
                    WriteValue(writer, element);
                }

                writer.WriteEndArray();
                break;
            // An enum lands here and is written as its name, not its number.
            default:
                writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
