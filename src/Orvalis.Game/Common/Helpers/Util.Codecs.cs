using System.Text;
using System.Text.RegularExpressions;
using Md5 = System.Security.Cryptography.MD5;

namespace Velkaro;

public sealed partial class Util
{
    /// <summary>Only scrambles names; it protects nothing.</summary>
    private const string userNameKey = "TheLanternBearersHoldTheRoadsOfOrvalis";

    private const int Base64GroupLength = 4;

    [GeneratedRegex("^[A-Za-z0-9+/]{2}(?:==|[A-Za-z0-9+/]=|[A-Za-z0-9+/]{2})$")]
    private static partial Regex Base64Group { get; }

    public static string Base64Encode(string text, Encoding encoding) => Convert.ToBase64String(encoding.GetBytes(text));

    /// <summary>Tells an enciphered reply from plain JSON. Only the end is looked at, so decoding can still fail.</summary>
    public static bool IsValidBase64String(string? text) =>
        text is [not '{', ..]
        && text.AsSpan().Trim() is { Length: >= Base64GroupLength } trimmed
        && Base64Group.IsMatch(trimmed[^Base64GroupLength..]);

    public static string Base64Decode(string text, Encoding encoding) => IsValidBase64String(text)
        ? encoding.GetString(Convert.FromBase64String(text))
        : throw new FormatException("Not valid base64 string");

    /// <summary>The digest in upper case.</summary>
    public static string MD5(byte[] bytes) => Convert.ToHexString(Md5.HashData(bytes));

    public static string MD5(string text, Encoding? encoding = null) => MD5((encoding ?? Encoding.ASCII).GetBytes(text));

    /// <summary>The digest in lower case, as the server's file list gives it.</summary>
    public static string MD5File(string path) => MD5File2(path).ToLowerInvariant();

    /// <summary>The digest in upper case.</summary>
    public static string MD5File2(string path)
    {
        using FileStream file = File.OpenRead(path);
        return Convert.ToHexString(Md5.HashData(file));
    }

    /// <summary>An odd last digit is ignored.</summary>
    public static byte[] HexToByte(string hex) => Convert.FromHexString(hex.AsSpan(0, hex.Length & ~1));

    public static byte[] HexToByte(string hex, char separator) =>
        Array.ConvertAll(hex.Split(separator), part => Convert.ToByte(part, 16));

    /// <summary>The Base64 form of a fingerprint written as "AB:CD:EF".</summary>
    public static string GetGoogleHashCode(string hex) => Convert.ToBase64String(HexToByte(hex, ':'));

    public static string GetPlainToEnc64(string? a) => a is null ? "" : Base64Encode(Scramble(a), Encoding.UTF8);

    public static string GetEnc64ToPlain(string a) => Scramble(Base64Decode(a, Encoding.UTF8));

    private static string Scramble(string text) =>
        string.Concat(text.Select((character, i) => (char)(character ^ userNameKey[i % userNameKey.Length])));
}
