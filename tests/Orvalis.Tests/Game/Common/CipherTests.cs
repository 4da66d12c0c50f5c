using System.Security.Cryptography;
using System.Text;
using Aes = Velkaro.Aes;

namespace Orvalis.Tests.Common;

public sealed class CipherTests
{
    // Made with the default pass phrase P and salt S:
    //   K=$(openssl kdf -keylen 32 -kdfopt digest:SHA1 -kdfopt "pass:$P" -kdfopt "salt:$S" -kdfopt iter:1000 PBKDF2 | tr -d ':\n')
    //   C=$(printf %s "$PLAIN" | openssl enc -aes-128-cbc -K ${K:0:32} -iv ${K:32} -a -A)
    //   printf %s "$C${S}1800000000000" | openssl dgst -sha256
    private const string Plain = """{"game":"orvalis","nickName":"등불"}""";
    private const string Ciphertext = "WzHku8epcqYGd77K+AUW885ZqhG1jU3N8pfBE2foue+ip5+7m8bnp8dJCXIb5/Hq";
    private const string Tag = "950b036df8ca8e8a3094233ac9ee41c1278f69334063e4179479e63b0ee213ab";
    private const string Envelope = $"1800000000000:{Ciphertext}:{Tag}";

    [Fact]
    public void TheEnvelopeAgreesWithOpensslBothWays() => Play.OnEmptyStage(_ =>
    {
        Timef.timestamp = 1_800_000_000_000;

        Assert.Equal(Bytes(Envelope), Aes.Encrypt(Bytes(Plain), Aes.Type.Default));
        Assert.Equal(Convert.FromBase64String(Ciphertext), Aes.Encrypt(Bytes(Plain), Aes.Type.Simple));
        Assert.True(Aes.Decrypt(Bytes(Envelope + ":ignored"), Aes.Type.Default, out var opened));
        Assert.Equal(Bytes(Plain), opened);
    });

    [Fact]
    public void ATamperedEnvelopeIsHandedBackAndABrokenCiphertextThrows() => Isolated.Run(() =>
    {
        string[] tampered =
        [
            Envelope.Replace("WzH", "XzH"), Envelope.Replace("18000", "19000"), Envelope.Replace(Tag, Tag.ToUpperInvariant()),
            Envelope[..^1], Ciphertext,
        ];
        Assert.All(tampered, text =>
        {
            Assert.False(Aes.Decrypt(Bytes(text), Aes.Type.Default, out var result));
            Assert.Equal(Bytes(text), result);
        });
        Assert.Throws<CryptographicException>(() => Aes.Decrypt(new byte[17], Aes.Type.Simple, out _));
    });

    [Fact]
    public void TheKeyMaterialIsASetting() => Play.OnEmptyStage(
        _ => Assert.NotEqual(Convert.FromBase64String(Ciphertext), Aes.Encrypt(Bytes(Plain), Aes.Type.Simple)),
        new() { Settings = { ["ORVALIS_PASS_PHRASE"] = "Another#Phrase16" } });

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);
}
