using System.Security.Cryptography;

namespace Orvalis.Backend;

/// <summary>Reads the options of a server that runs on its own from the command line and ORVALIS_* variables.</summary>
internal static class StandaloneSettings
{
    public static BackendOptions Read(string[] args)
    {
        var settings = new ConfigurationBuilder().AddEnvironmentVariables("ORVALIS_").AddCommandLine(args).Build();
        var defaults = new BackendOptions
        {
            DataFolder = settings["data"] ?? throw new ArgumentException("name the folder for its database with --data DIR"),
            ContentFolder = settings["content"] ?? FindContent(),
        };
        return defaults with
        {
            PassPhrase = settings["pass_phrase"] ?? defaults.PassPhrase,
            Salt = settings["salt"] ?? defaults.Salt,
            Maintenance = bool.Parse(settings["maintenance"] ?? bool.FalseString),
            AcceptedVersions = List(settings["versions"]) ?? defaults.AcceptedVersions,
            TrustedKeys = [.. (List(settings["trusted_keys"]) ?? []).Select(ReadKey)],
        };
    }

    /// <summary>Says which of the envelope's secrets are still the built-in ones, which every copy of the game knows.</summary>
    public static string? WarningOf(BackendOptions options)
    {
        var builtIn = new BackendOptions { DataFolder = "", ContentFolder = "" };
        string[] unchanged =
        [
            .. options.PassPhrase == builtIn.PassPhrase ? ["pass phrase (ORVALIS_PASS_PHRASE)"] : Array.Empty<string>(),
            .. options.Salt == builtIn.Salt ? ["salt (ORVALIS_SALT)"] : Array.Empty<string>(),
        ];
        return unchanged.Length == 0
            ? null
            : $"Warning: the built-in envelope secrets are in use: {string.Join(", ", unchanged)}. "
                + "A deployment of its own sets its own, in the server and in its game alike.";
    }

    /// <summary>The PEM text of a public key file, checked now so that a damaged one stops the start with its name.</summary>
    private static string ReadKey(string file)
    {
        var pem = File.ReadAllText(file);
        try
        {
            using var key = ECDsa.Create();
            key.ImportFromPem(pem);
            return pem;
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException)
        {
            throw new InvalidDataException($"{file} holds no public key in PEM form ({error.Message})", error);
        }
    }

    private static string[]? List(string? text) =>
        text?.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "tables")))
            {
                return content;
            }
        }

        throw new DirectoryNotFoundException("no content folder above the program; name one with --content DIR");
    }
}
