using System.Data.Common;

namespace Orvalis.Backend;

/// <summary>Runs the server on its own, for several players. docs/backend.md lists its settings.</summary>
internal static class Program
{
    private static Task<int> Main(string[] args) => RunAsync(args, Console.Error);

    /// <summary>Serves until the process is told to stop; a bad setting is one line on <paramref name="errors"/> and 1.</summary>
    /// <param name="stop">Stops the server as the end of the process would.</param>
    internal static async Task<int> RunAsync(string[] args, TextWriter errors, CancellationToken stop = default)
    {
        var builder = WebApplication.CreateBuilder(args);
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        try
        {
            var options = StandaloneSettings.Read(args);
            if (StandaloneSettings.WarningOf(options) is { } warning)
            {
                await errors.WriteLineAsync(warning);
            }

            await using var server = await BackendServer.StartAsync(builder, options);
            await server.WaitForShutdownAsync(stop);
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or DbException or StorageFaultException
            or InvalidDataException or ArgumentException or FormatException)
        {
            await errors.WriteLineAsync($"The server cannot start: {error.Message}");
            return 1;
        }
    }
}
