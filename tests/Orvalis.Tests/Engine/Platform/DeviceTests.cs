/*
 * Checks which links the device agrees to open and that a pause is saved whatever its listeners
 * do.
 */
namespace Orvalis.Tests.Engine;

public sealed class DeviceTests
{
    [Fact]
    public void OnlyWebMailAndStoreLinksOpen() => Play.OnEmptyStage(game =>
    {
        string[] allowed = ["http://example.org/", "HTTPS://example.org/a?b=c", "mailto:a@example.org?body=x%20y", "market://details?id=a"];
        string[] refused = ["file:///etc/passwd", "/bin/sh", "javascript:alert(1)", "--help", "example.org", ""];

        // OpenUrl itself is the filter, so its answers must pick out the allowed links, including
        // the one with an upper-case scheme. ToList runs it once for each link, which keeps the
        // count below right.
        Assert.Equal(allowed, allowed.Concat(refused).Where(Device.OpenUrl).ToList());
        Assert.Equal(allowed.Length, game.Device.OpenedLinks.Count);
    });

    [Fact]
    public void AListenerThatThrowsDoesNotKeepAPauseFromBeingSaved() => Play.OnEmptyStage(game =>
    {
        game.Errors.Expect("first listener");
        Device.PauseChanged += _ => throw new InvalidOperationException("first listener");
        Device.PauseChanged += paused => Prefs.SetString("state", $"paused {paused}");

        // The second listener must still run, and its change must be on disk when this call
        // returns, since the test does not wait.
        Device.SetPaused(true);

        Assert.Contains("paused True", File.ReadAllText(Path.Combine(Storage.DataFolder, "prefs.json")));
    });
}
