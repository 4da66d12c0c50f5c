namespace Velkaro.Engine;

/// <summary>Where a line may end: after blanks, and between Chinese or Japanese characters. Korean wraps by words.</summary>
internal static class LineBreaking
{
    private const string NeverFirst =
        ",.!?:;%)]}…‥、。，．！？：；％）］｝〉》」』】〕〗”’・·ー～〜々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    private const string NeverLast = "([{¿¡（［｛〈《「『【〔〖“‘";

    public static bool IsBlank(int character) => character is ' ' or '\t' or '\u3000';

    /// <summary>Whether the character closes what comes before it, so that no line may begin with it.</summary>
    public static bool NeverStartsLine(int character) => Holds(NeverFirst, character);

    public static bool AllowsBreak(int before, int after)
    {
        if (IsBlank(after) || NeverStartsLine(after) || Holds(NeverLast, before))
        {
            return false;
        }

        return IsBlank(before) || IsIdeographic(before) || IsIdeographic(after);
    }

    private static bool Holds(string set, int character) => character <= char.MaxValue && set.Contains((char)character);

    private static bool IsIdeographic(int character) => character
        is (>= 0x2E80 and <= 0x312F) or (>= 0x3190 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF)
        or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);
}
