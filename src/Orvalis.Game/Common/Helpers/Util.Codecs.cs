using System.Text;
using System.Text.RegularExpressions;
using Md5 = System.Security.Cryptography.MD5;

namespace Velkaro;

public sealed partial class Util
{
    private const int Base64GroupLength = 4;

    [GeneratedRegex("^[A-Za-z0-9+/]{2}(?:==|[A-Za-z0-9+/]=|[A-Za-z0-9+/]{2})$")]
    private static partial Regex Base64Group { get; }

    /// <summary>Tells an enciphered reply from plain JSON. Only the end is looked at, so decoding can still fail.</summary>
    public static bool IsValidBase64String(string? text) =>
        text is [not '{', ..]
        && text.AsSpan().Trim() is { Length: >= Base64GroupLength } trimmed
        && Base64Group.IsMatch(trimmed[^Base64GroupLength..]);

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
}
