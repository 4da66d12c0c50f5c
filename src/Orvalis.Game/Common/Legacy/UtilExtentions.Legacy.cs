using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public static partial class UtilExtentions
{
    [return: NotNullIfNotNull(nameof(input))]
    public static string? FirstCharToUpper(this string? input) =>
        string.IsNullOrEmpty(input) ? input : char.ToUpper(input[0], CultureInfo.CurrentCulture) + input[1..];
}
