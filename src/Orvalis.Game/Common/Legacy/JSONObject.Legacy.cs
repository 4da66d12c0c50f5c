using System.Diagnostics.CodeAnalysis;

namespace Velkaro;

// The readers that nothing in the game calls, kept ready beside the live ones.
public sealed partial class JSONObject
{
    public List<int>? GetIntList(string name) => GetList<int>(name);

    public List<long>? GetLongList(string name) => GetList<long>(name);

    public List<float>? GetFloatList(string name) => GetList<float>(name);

    public List<double>? GetDoubleList(string name) => GetList<double>(name);

    public List<bool>? GetBooleanList(string name) => GetList<bool>(name);

    public List<string>? GetStringList(string name) => GetList<string>(name);

    /// <summary>The shape of the data, with each value replaced by its kind: safe to log.</summary>
    public string ToFormatString() => Serializer.Describe(Data);

    /// <summary>Like <see cref="TsvToJson"/>, for comma-separated text.</summary>
    [return: NotNullIfNotNull(nameof(value))]
    public static string? CsvToJson(string? value) => value is null ? null : TableToJson(value, ',', logMismatch: false);
}
