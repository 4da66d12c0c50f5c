using Orvalis.Desktop;
using Orvalis.Sandbox;

namespace Orvalis.Tests.Desktop;

/// <summary>The server inside the game, kept from starting on the player's machine.</summary>
public sealed class LocalServerTests
{
    [Theory]
    [InlineData("full disk", "DISK_FULL")]
    [InlineData("damaged database", "DATA_FILE_DAMAGED")]
    [InlineData("folder in the key's place", null)]
    public void AFaultThePlayerCanMendIsToldInTheWindowAndAnotherNamesTheServersFolder(string fault, string? term) =>
        Play.OnEmptyStage(_ =>
        {
            var database = Path.Combine(Storage.DataFolder, "server", "backend.db");
            switch (fault)
            {
                case "full disk":
                    // At the very first start, before the sandbox's signing key has been saved.
                    Storage.PretendsFull = true;
                    break;
                case "damaged database":
                    Directory.CreateDirectory(Path.GetDirectoryName(database)!);
                    File.WriteAllBytes(database, Enumerable.Repeat((byte)'x', 4096).ToArray());
                    break;
                default:
                    Directory.CreateDirectory(Path.Combine(SandboxServices.Folder, "signing-key.pem"));
                    break;
            }

            var error = Record.Exception(() => LocalServer.StartAsync().GetAwaiter().GetResult());
            Storage.PretendsFull = false;

            Assert.NotNull(error);
            Assert.Equal(term is null ? null : Localization.Get(term, database), LocalServer.Complaint(error));
            if (term is null)
            {
                Assert.Contains($"Cannot start the local server in {Path.GetDirectoryName(database)}", Assert.IsType<StartupException>(error).Message);
            }
        });
}
