/*
 * Renders a value tree as a JSON-like outline for ToFormatString. Describe recurses through maps
 * and lists and names the kind of each simple value, so a map may give
 * {"id":long,"tags":[string,null]}. Keys, and values of a type without a case, go through Quote
 * and Escape and appear as their own text.
 */
using System.Collections;

namespace Velkaro;

public sealed partial class JSONObject
{
    /// <summary>Writes the shape of a value tree.</summary>
    private static class Serializer
    {
        public static string Describe(object? value) => value switch
        {
            null => "null",
            string => "string",
            bool => "bool",
            char => "char",
            float => "float",
            int => "int",
            uint => "uint",
            long => "long",
            sbyte => "sbyte",
            short => "short",
            ushort => "ushort",
            ulong => "ulong",
            double => "double",
            decimal => "decimal",
            IDictionary map => $"{{{string.Join(',', map.Keys.Cast<object>().Select(key => $"{Quote(key)}:{Describe(map[key])}"))}}}",
            IList list => $"[{string.Join(',', list.Cast<object?>().Select(Describe))}]",
            _ => Quote(value),
        };

        private static string Quote(object value) => $"\"{string.Concat($"{value}".Select(Escape))}\"";

        private static string Escape(char character) => character switch
        {
            '"' or '\\' => $"\\{character}",
            '\b' => @"\b",
            '\f' => @"\f",
            '\n' => @"\n",
            '\r' => @"\r",
            '\t' => @"\t",
            >= ' ' and <= '~' => character.ToString(),
            _ => $"\\u{(int)character:x4}",
        };
    }
}
