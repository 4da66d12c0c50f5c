using System.Data.Common;
using Orvalis.Backend;
using Orvalis.Sandbox;

namespace Orvalis.Desktop;

/// <summary>The game server inside the game's own process, with its database in the data folder.</summary>
internal static class LocalServer
{
    public static BackendOptions Options => new()
    {
        DataFolder = Path.Combine(Storage.DataFolder, "server"),
        ContentFolder = Content.Root,
        PassPhrase = Settings.Get("ORVALIS_PASS_PHRASE"),
        Salt = Settings.Get("ORVALIS_SALT"),
        TrustedKeys = [SigningKey.PublicKeyPem],
        LogError = failure => Log.Error($"Server: {failure}"),
    };

    /// <summary>Starts the server, unless the settings name another.</summary>
    /// <exception cref="StartupException">Its database or its tables cannot be read.</exception>
    public static async Task<BackendServer?> StartIfNeededAsync()
    {
        try
        {
            return Settings.Get(HostSettings.Server) == "" ? await BackendServer.StartAsync(Options) : null;
        }
        catch (Exception error) when (error is DbException or InvalidDataException || Storage.IsFileError(error))
        {
            throw new StartupException($"Cannot start the local server in {Options.DataFolder}: {error.Message}", error);
        }
    }
}
