using Microsoft.Extensions.Time.Testing;

namespace Orvalis.DevTools;

/// <summary>What outlasts a restart of the game within one scenario: the clock and the data folder.</summary>
internal sealed class PlayWorld(DateTimeOffset startTime) : IDisposable
{
    public FakeTimeProvider Clock { get; } = new(startTime);

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("orvalis-play-").FullName;

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
