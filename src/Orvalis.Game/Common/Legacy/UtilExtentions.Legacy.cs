using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public static partial class UtilExtentions
{
    [return: NotNullIfNotNull(nameof(input))]
    public static string? FirstCharToUpper(this string? input) =>
        string.IsNullOrEmpty(input) ? input : char.ToUpper(input[0], CultureInfo.CurrentCulture) + input[1..];

    public static string ConvertLocalTimeText(this DateTime dateTime, string? format = null) =>
        Device.ToLocal(dateTime.Kind == DateTimeKind.Local ? dateTime.ToUniversalTime() : dateTime)
            .ToString(string.IsNullOrEmpty(format) ? "MM.dd hh:mm" : format, CultureInfo.CurrentCulture);

    /// <summary>The time in UTC, in a form that <see cref="ToDateTime"/> reads back.</summary>
    public static string ExportStr(this DateTime dateTime) => dateTime.ToUniversalTime().ToString(CultureInfo.InvariantCulture);
}
