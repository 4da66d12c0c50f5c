using System.Globalization;

namespace Velkaro.Engine;

/// <summary>A colour with straight (not premultiplied) alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    /// <summary>Opaque white, which leaves a sprite as it was drawn.</summary>
    public static Color White => new(1, 1, 1);

    /// <summary>Opaque black.</summary>
    public static Color Black => new(0, 0, 0);

    /// <summary>Fully transparent.</summary>
    public static Color Clear => default;

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb" or "#rrggbbaa", and throws on anything else.</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        var bits = digits.Length <= 4 ? 4 : 8;
        var full = (1u << bits) - 1;
        if (digits.Length is 3 or 6)
        {
            value = value << bits | full;
        }

        float Channel(int place) => (value >> place * bits & full) / (float)full;
        color = new(Channel(3), Channel(2), Channel(1), Channel(0));
        return true;
    }

    /// <summary>The colour at <paramref name="t"/> of the way from one to the other.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Tints one colour by another.</summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The same colour with its alpha multiplied.</summary>
    public Color Fade(float alpha) => this with { A = A * alpha };

    /// <summary>The premultiplied vertex colour, red in the lowest byte. Additive light is a colour that covers nothing.</summary>
    public uint Pack(bool additive = false)
    {
        var alpha = Math.Clamp(A, 0, 1);
        var bytes = Vector4.Clamp(new(R, G, B, additive ? 0 : 1), Vector4.Zero, Vector4.One) * (alpha * 255) + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
