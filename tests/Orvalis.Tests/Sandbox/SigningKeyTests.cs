/*
 * Checks how the signing key is made, stored and loaded again, and which tokens it accepts.
 * FindFault returns null for a good token and a fault for any other. Restart begins the game anew
 * and passes on the next driver, so a key that is equal afterwards came from disk; nested restarts
 * follow one folder through several starts.
 */
using System.Runtime.Versioning;
using Orvalis.Sandbox;

namespace Orvalis.Tests.Sandbox;

public sealed class SigningKeyTests
{
    private const string Issuer = "an-issuer";

    private static string KeyFile => Path.Join(SandboxServices.Folder, "signing-key.pem");

    private static string PublicKeyFile => Path.Join(SandboxServices.Folder, "public-key.pem");

    [Fact]
    public void ATokenIsGoodOnlyWithItsOwnSignatureIssuerAndTime() => Play.OnEmptyStage(game =>
    {
        var token = SigningKey.Sign(Issuer, "alder", TimeSpan.FromHours(1));
        var other = SigningKey.Sign(Issuer, "briar", TimeSpan.FromHours(1));
        // Joins the header and payload of one token to the signature of another, cut at the last
        // dot. Both halves are genuine, so only checking them against each other finds the fault.
        var forged = other[..other.LastIndexOf('.')] + token[token.LastIndexOf('.')..];

        Assert.Null(SigningKey.FindFault(token, Issuer));
        Assert.NotNull(SigningKey.FindFault(forged, Issuer));
        Assert.NotNull(SigningKey.FindFault(token, "another-issuer"));
        // A token signed without a lifetime is refused, though its signature and issuer are right.
        Assert.NotNull(SigningKey.FindFault(SigningKey.Sign(Issuer, "alder"), Issuer));
        Assert.NotNull(SigningKey.FindFault("not a token", Issuer));

        game.Clock.Advance(TimeSpan.FromMinutes(61));
        Assert.NotNull(SigningKey.FindFault(token, Issuer));
    });

    [Fact]
    public void AKeyThatAFullDiskCouldNotKeepIsMadeAgainOnceThereIsSpace() => Play.OnEmptyStage(game =>
    {
        Storage.PretendsFull = true;
        // The exception is caught so that the test can go on: the failed attempt must leave no key
        // file, and the next call must try again.
        Assert.True(Storage.IsDiskFull(Record.Exception(() => SigningKey.Sign(Issuer, "alder"))));
        Assert.False(File.Exists(KeyFile));

        Storage.PretendsFull = false;
        var token = SigningKey.Sign(Issuer, "alder", TimeSpan.FromHours(1));
        var key = SigningKey.PublicKeyPem;
        Assert.Null(SigningKey.FindFault(token, Issuer));
        game.Restart(_ => Assert.Equal(key, SigningKey.PublicKeyPem));
    });

    [Fact]
    public void APublicFileThatAFullDiskKeepsFromBeingWrittenStopsNoSignatureAndIsWrittenAtTheNextStart() => Play.OnEmptyStage(game =>
    {
        var key = SigningKey.PublicKeyPem;
        File.Delete(PublicKeyFile);

        game.Restart(second =>
        {
            // Set before the key is first read in this start, so that loading it meets the full
            // disk. The private key is already stored, so only the public file fails.
            Storage.PretendsFull = true;
            Assert.Equal(key, SigningKey.PublicKeyPem);
            Assert.Null(SigningKey.FindFault(SigningKey.Sign(Issuer, "alder", TimeSpan.FromHours(1)), Issuer));
            Assert.False(File.Exists(PublicKeyFile));

            Storage.PretendsFull = false;
            second.Restart(_ => Assert.Equal((key, key), (SigningKey.PublicKeyPem, File.ReadAllText(PublicKeyFile))));
        });
    });

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void TheKeyIsItsOwnersAloneLastsIsReplacedWhenDamagedAndItsPublicFileFollows()
    {
        // The attribute above only informs the analyzer; this skip is what keeps the file mode
        // call from throwing on Windows.
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Reads Unix file modes.");
        Play.OnEmptyStage(game =>
        {
            var first = SigningKey.PublicKeyPem;

            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(KeyFile));

            game.Restart(second =>
            {
                Assert.Equal(first, SigningKey.PublicKeyPem);

                // No key can be read from this text, so the next start must make a new pair and
                // replace the public file too.
                File.WriteAllText(KeyFile, "torn");
                second.Restart(third =>
                {
                    Assert.NotEqual(first, SigningKey.PublicKeyPem);
                    Assert.Equal(SigningKey.PublicKeyPem, File.ReadAllText(PublicKeyFile));

                    File.Delete(PublicKeyFile);
                    third.Restart(_ => Assert.Equal(SigningKey.PublicKeyPem, File.ReadAllText(PublicKeyFile)));
                });
            });
        });
    }
}
