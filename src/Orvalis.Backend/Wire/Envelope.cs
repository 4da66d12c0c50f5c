/*
 * Encrypts and tags reply bodies, and checks and decrypts request bodies. The constructor derives
 * key and vector once from pass phrase and salt, so both ends need the same two strings. Seal and
 * Open mirror each other through Cipher and Tag, so a change to the format must reach both of them
 * and the client.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Orvalis.Backend;

/// <summary>The form of every request and reply body: Base64 of "time:ciphertext:tag".</summary>
internal sealed class Envelope
{
    private const int KeyBytes = 16;
    private const int Iterations = 1000;

    private readonly string _integrityText;
    private readonly byte[] _key;
    private readonly byte[] _vector;

    public Envelope(string passPhrase, string salt)
    {
        // One run yields 32 bytes: 0 to 15 become the AES-128 key, 16 to 31 the vector.
        var derived = Rfc2898DeriveBytes.Pbkdf2(
            passPhrase, Encoding.UTF8.GetBytes(salt), Iterations, HashAlgorithmName.SHA1, 2 * KeyBytes);
        _key = derived[..KeyBytes];
        _vector = derived[KeyBytes..];
        _integrityText = salt;
    }

    public string Seal(byte[] plain, DateTimeOffset now)
    {
        using var aes = Cipher();
        var time = now.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture);
        var ciphertext = Convert.ToBase64String(aes.EncryptCbc(plain, _vector));
        return Convert.ToBase64String(Encoding.UTF8.GetBytes($"{time}:{ciphertext}:{Tag(ciphertext, time)}"));
    }

    /// <summary>The plain bytes, or null for a body that is not an envelope with a good tag.</summary>
    public byte[]? Open(string body)
    {
        try
        {
            // Neither the time's digits nor Base64 contain a colon, so the split is unambiguous.
            // The tag is compared before anything is decrypted.
            if (Encoding.UTF8.GetString(Convert.FromBase64String(body)).Split(':') is not [var time, var ciphertext, var tag, ..]
                || tag != Tag(ciphertext, time))
            {
                return null;
            }

            using var aes = Cipher();
            return aes.DecryptCbc(Convert.FromBase64String(ciphertext), _vector);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            // Bad Base64 or padding ends like a bad tag, and Gateway answers 400.
            return null;
        }
    }

    private Aes Cipher()
    {
        var aes = Aes.Create();
        aes.Key = _key;
        return aes;
    }

    /// <summary>
    /// Covers the ciphertext's Base64 text, not its raw bytes.
    /// </summary>
    private string Tag(string ciphertext, string time) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(ciphertext + _integrityText + time)));
}
