/*
 * Encrypts and decrypts byte arrays with AES in CBC mode, using a key and vector derived from a
 * pass phrase and a salt in the settings. The Default form wraps the ciphertext in a line of text
 * with a timestamp and a hash tag, and Decrypt checks that tag before it decodes or decrypts
 * anything. The Simple form has no tag, and None skips the cipher. Both directions get their
 * cipher from NewRijndaelManaged, so they agree on key, vector and padding.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Velkaro;

/// <summary>The cipher of server bodies, table files and the local save. Its key material is shared with the server.</summary>
public static class Aes
{
    private const int BlockBytes = 16;
    private const int KeyIterations = 1000;

    /// <summary>
    /// Derived on first use and then kept, so later changes to the settings do not reach it.
    /// </summary>
    private static byte[]? _keyAndVector;

    public enum Type
    {
        /// <summary>The bytes pass through unchanged.</summary>
        None,

        /// <summary>The text "timestamp:Base64 ciphertext:tag".</summary>
        Default,

        /// <summary>The bare ciphertext.</summary>
        Simple,
    }

    private static string DefaultKey => Settings.Get("ORVALIS_PASS_PHRASE");

    private static string Salt => Settings.Get("ORVALIS_SALT");

    public static byte[] getDefaultKey() => Encoding.UTF8.GetBytes(DefaultKey);

    public static byte[] getSalt() => Encoding.UTF8.GetBytes(Salt);

    public static string ByteToString(byte[] bytes) => Convert.ToHexStringLower(bytes);

    public static byte[] Encrypt(byte[] textToEncrypt, Type type)
    {
        // Hands back the caller's own array, not a copy.
        if (type == Type.None)
        {
            return textToEncrypt;
        }

        using var cipher = NewRijndaelManaged();
        // Padding fills up the last block and adds a whole one when the input fits exactly: 20
        // bytes become 32, and so do 16.
        byte[] ciphertext = cipher.EncryptCbc(textToEncrypt, cipher.IV);
        if (type != Type.Default)
        {
            return ciphertext;
        }

        string timestamp = Timef.timestamp.ToString(CultureInfo.InvariantCulture);
        string body = Convert.ToBase64String(ciphertext);
        // Neither Base64 nor a hex tag contains a colon, so the three parts can be split again.
        return Encoding.UTF8.GetBytes($"{timestamp}:{body}:{Tag(body, timestamp)}");
    }

    /// <summary>False, with the input handed back, for an envelope that is malformed or whose tag is wrong.</summary>
    /// <exception cref="CryptographicException">The ciphertext is cut short or was made with another key.</exception>
    public static bool Decrypt(byte[] textToDecrypt, Type type, out byte[] decryptResult)
    {
        // Set first, so that each way out which returns false hands the input back.
        decryptResult = textToDecrypt;
        byte[]? ciphertext = type switch
        {
            Type.Simple => textToDecrypt,
            Type.Default => OpenEnvelope(textToDecrypt),
            _ => null,
        };
        if (ciphertext is null)
        {
            // Null means either None, which succeeds with the bytes as they are, or an envelope
            // that did not open.
            return type == Type.None;
        }

        using var cipher = NewRijndaelManaged();
        decryptResult = cipher.DecryptCbc(ciphertext, cipher.IV);
        return true;
    }

    private static byte[]? OpenEnvelope(byte[] envelope)
    {
        if (Encoding.UTF8.GetString(envelope).Split(':') is not [string timestamp, string body, string tag, ..])
        {
            return null;
        }

        byte[] expected = Encoding.UTF8.GetBytes(Tag(body, timestamp));
        // A tag of another length counts as unequal. The comparison is of bytes, so hex digits in
        // upper case do not match.
        return CryptographicOperations.FixedTimeEquals(expected, Encoding.UTF8.GetBytes(tag)) ? Convert.FromBase64String(body) : null;
    }

    /// <summary>
    /// Whoever writes or checks an envelope must join the parts in this order and use the Base64
    /// text, not the bytes it stands for.
    /// </summary>
    private static string Tag(string body, string timestamp) =>
        ByteToString(SHA256.HashData(Encoding.UTF8.GetBytes(body + Salt + timestamp)));

    private static System.Security.Cryptography.Aes NewRijndaelManaged()
    {
        // 32 bytes: the first 16 are the key, which makes this AES-128, and the last 16 the
        // vector. Changing the iterations, the hash or the split makes existing data unreadable.
        _keyAndVector ??= Rfc2898DeriveBytes.Pbkdf2(getDefaultKey(), getSalt(), KeyIterations, HashAlgorithmName.SHA1, 2 * BlockBytes);
        var cipher = System.Security.Cryptography.Aes.Create();
        cipher.Key = _keyAndVector[..BlockBytes];
        cipher.IV = _keyAndVector[BlockBytes..];
        return cipher;
    }
}
