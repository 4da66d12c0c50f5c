using System.Security.Cryptography;
using Orvalis.Backend;

namespace Orvalis.Tests.Backend;

/// <summary>The settings of a server that runs on its own, and what it says about them.</summary>
public sealed class StandaloneTests : IDisposable
{
    private const string Key = "PUBLIC KEY";

    private readonly ScratchFolder _folder = new();

    public static TheoryData<string?> DamagedKeys => new(
        "not a key at all",
        $"-----BEGIN {Key}-----\nAAAA\n-----END {Key}-----",
        $"-----BEGIN {Key}-----\n!!!! no Base64 !!!!\n-----END {Key}-----",
        null);

    [Theory]
    [MemberData(nameof(DamagedKeys))]
    public async Task ADamagedTrustedKeyStopsTheStartWithOneLineThatNamesIt(string? text)
    {
        var file = text is null ? Path.Join(_folder.Path, "missing.pem") : _folder.Write("trusted.pem", text);
        using var errors = new StringWriter();

        var code = await Orvalis.Backend.Program.RunAsync(["--data", _folder.Path, "--trusted_keys", file, "--pass_phrase", "p", "--salt", "s"], errors);

        var line = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(1, code);
        Assert.StartsWith("The server cannot start: ", line);
        Assert.Contains(file, line);
    }

    [Fact]
    public void ASoundTrustedKeyIsKeptAsItsText()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var pem = key.ExportSubjectPublicKeyInfoPem();

        var options = StandaloneSettings.Read(["--data", _folder.Path, "--trusted_keys", _folder.Write("trusted.pem", pem)]);

        Assert.Equal([pem], options.TrustedKeys);
    }

    [Theory]
    [InlineData(new string[0], "pass phrase (ORVALIS_PASS_PHRASE), salt (ORVALIS_SALT)")]
    [InlineData(new[] { "--pass_phrase", "Our own phrase" }, "salt (ORVALIS_SALT)")]
    [InlineData(new[] { "--pass_phrase", "Our own phrase", "--salt", "Our own salt" }, null)]
    public async Task TheBuiltInSecretsAreNamedInOneWarning(string[] secrets, string? named)
    {
        using var errors = new StringWriter();

        // Asked to stop before it starts, the server starts and stops at once, quietly but for what it tells the operator.
        string[] quietly = ["--data", _folder.Path, "--urls", "http://127.0.0.1:0", "--Logging:LogLevel:Default", "Warning"];
        var code = await Orvalis.Backend.Program.RunAsync([.. quietly, .. secrets], errors, new CancellationToken(canceled: true));

        var lines = errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(0, code);
        Assert.Equal(named, lines.SingleOrDefault()?.Split(": ", 3)[2].Split(". ")[0]);
    }

    public void Dispose() => _folder.Dispose();
}
