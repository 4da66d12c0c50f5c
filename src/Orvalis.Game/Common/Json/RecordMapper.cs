/*
 * Copies values between JSON objects and the public fields of records by reflection. Create makes
 * a record and passes it to Overwrite, which looks up each field's name in the data and lets
 * FromTree convert the value to the field's type. Nested lists and records lead back into the same
 * conversion. ToJson reverses this: ToTree reduces a record to maps, lists and simple values,
 * which JSONObject then serializes.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Velkaro;

/// <summary>Maps JSON keys to the public instance fields of the same name. Properties and events are left alone.</summary>
/// <remarks>A field may be a number, boolean, text, enum (as its number), <see cref="List{T}"/> or another record.</remarks>
public static class RecordMapper
{
    public static T Create<T>(JSONObject data) where T : class, new()
    {
        var record = new T();
        Overwrite(data, record);
        return record;
    }

    public static T Create<T>(string json) where T : class, new() => Create<T>(new JSONObject(json));

    /// <summary>Overwrites the fields that <paramref name="data"/> names; a value of the wrong kind changes nothing.</summary>
    public static void Overwrite(JSONObject data, object record)
    {
        foreach (FieldInfo field in FieldsOf(record))
        {
            // A null means missing, JSON null or unsuitable alike, so JSON cannot reset a field to
            // null.
            if (FromTree(data.Get(field.Name), field.FieldType) is { } value)
            {
                field.SetValue(record, value);
            }
        }
    }

    public static void Overwrite(string json, object record) => Overwrite(new JSONObject(json), record);

    public static string ToJson(object record) => JSONObject.Serialize(ToTree(record));

    private static FieldInfo[] FieldsOf(object record) => record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>
    /// Texts and booleans need the exact type, so "5" does not fill an int field. Numbers are
    /// converted: 2.5 becomes 2 in an int field, by rounding ties to even, and a number too large
    /// for the field's type throws OverflowException.
    /// </summary>
    private static object? FromTree(object? value, Type type) => value switch
    {
        string or bool => value.GetType() == type ? value : null,
        long or int when type.IsEnum => Enum.ToObject(type, value),
        long or int or double or float when type == typeof(string) || (type.IsPrimitive && type != typeof(bool)) =>
            Convert.ChangeType(value, type, CultureInfo.InvariantCulture),
        IList list when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) => ListFromTree(list, type),
        Dictionary<string, object?> map when IsRecord(type) => RecordFromTree(map, type),
        _ => null,
    };

    private static IList ListFromTree(IList elements, Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (object? element in elements)
        {
            // Unsuitable elements are dropped and later ones move up: [1,"x",3] read into a
            // List<int> gives 1 and 3.
            if (FromTree(element, type.GenericTypeArguments[0]) is { } value)
            {
                list.Add(value);
            }
        }

        return list;
    }

    /// <summary>
    /// Builds a new record, so a nested one is replaced and not merged: fields the map does not
    /// name get their initial values. The type needs a public parameterless constructor.
    /// </summary>
    private static object RecordFromTree(Dictionary<string, object?> map, Type type)
    {
        object record = Activator.CreateInstance(type)!;
        Overwrite(new JSONObject(map), record);
        return record;
    }

    /// <summary>
    /// Turns enums into numbers before JsonTree can write them as names. Records must not refer
    /// back to themselves, or the recursion would not end.
    /// </summary>
    private static object? ToTree(object? value) => value switch
    {
        Enum member => Convert.ToInt64(member, CultureInfo.InvariantCulture),
        IList list => list.Cast<object?>().Select(ToTree).ToList(),
        not null when IsRecord(value.GetType()) =>
            FieldsOf(value).ToDictionary(field => field.Name, field => ToTree(field.GetValue(value))),
        _ => value,
    };

    /// <summary>
    /// A string is a class as well; the IEnumerable test rules it out along with the collections.
    /// </summary>
    private static bool IsRecord(Type type) => type.IsClass && !type.IsAssignableTo(typeof(IEnumerable));
}
