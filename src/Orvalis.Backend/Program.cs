using System.Data.Common;

namespace Orvalis.Backend;

/// <summary>Runs the server on its own, for several players. docs/backend.md lists its settings.</summary>
internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        var builder = WebApplication.CreateBuilder(args);
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        try
        {
            await using var server = await BackendServer.StartAsync(builder, StandaloneSettings.Read(args));
            await server.WaitForShutdownAsync();
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or DbException
            or InvalidDataException or ArgumentException or FormatException)
        {
            await Console.Error.WriteLineAsync($"The server cannot start: {error.Message}");
            return 1;
        }
    }
}
