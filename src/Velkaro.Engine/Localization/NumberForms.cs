using System.Globalization;

namespace Velkaro.Engine;

/// <summary>
/// Fills a term's texts so that a whole number reads as its language writes it, grouped in thousands, wherever the text
/// gives it no format of its own ("{0}" but not "{0:00}").
/// </summary>
internal sealed class NumberForms(CultureInfo culture) : IFormatProvider, ICustomFormatter
{
    /// <summary>A whole number grouped in thousands by the language's separator.</summary>
    public const string WholeNumber = "#,##0";

    public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : culture.GetFormat(formatType);

    public string Format(string? format, object? arg, IFormatProvider? formatProvider) => arg switch
    {
        sbyte or byte or short or ushort or int or uint or long or ulong when string.IsNullOrEmpty(format) =>
            ((IFormattable)arg).ToString(WholeNumber, culture),
        IFormattable formattable => formattable.ToString(format, culture),
        _ => arg?.ToString() ?? "",
    };
}
