/*
 * Puts one obstacle at a time in the way of the files that the server inside the game needs,
 * starts the server in this process and checks what LocalServer.Complaint makes of the exception.
 * Each case first picks the path that the message must name, then sets up the fault, and at last
 * compares the whole text with the localized term. The paths come from Storage, so they are built
 * only once the stage is set.
 */
using Orvalis.Desktop;
using Orvalis.Sandbox;

namespace Orvalis.Tests.Desktop;

/// <summary>The server inside the game, kept from starting on the player's machine.</summary>
public sealed class LocalServerTests
{
    [Theory]
    [InlineData("full disk", "Start_DiskFull")]
    [InlineData("damaged database", "Start_DataFileDamaged")]
    [InlineData("damaged database with writes in its log", "Start_DataFileDamagedWithLog")]
    [InlineData("folder in the database's place", "Start_FolderInPlace")]
    [InlineData("folder in the log's place", "Start_FolderInPlace")]
    [InlineData("folder in the key's place", "Start_FolderInPlace")]
    [InlineData("file in the server's folder's place", "Start_FileInPlace")]
    public void AFaultOfItsFilesIsToldInTheWindowWithTheFileThatItNames(string fault, string term) =>
        Play.OnEmptyStage(_ =>
        {
            var folder = Path.Combine(Storage.DataFolder, "server");
            var database = Path.Combine(folder, "backend.db");
            var named = fault switch
            {
                "full disk" => Storage.DataFolder,
                "damaged database" or "damaged database with writes in its log" or "folder in the database's place" => database,
                "folder in the log's place" => $"{database}-wal",
                "folder in the key's place" => Path.Combine(SandboxServices.Folder, "signing-key.pem"),
                _ => folder,
            };
            switch (fault)
            {
                case "full disk":
                    // At the very first start, before the sandbox's signing key has been saved.
                    Storage.PretendsFull = true;
                    break;
                case "damaged database" or "damaged database with writes in its log":
                    Directory.CreateDirectory(folder);
                    File.WriteAllBytes(database, Enumerable.Repeat((byte)'x', 4096).ToArray());
                    // Only the case whose name ends in "log" gets the second file, and with it a
                    // term of its own.
                    if (fault.EndsWith("log"))
                    {
                        File.WriteAllBytes($"{database}-wal", Enumerable.Repeat((byte)'w', 4096).ToArray());
                    }

                    break;
                case "file in the server's folder's place":
                    File.WriteAllText(folder, "");
                    break;
                default:
                    // Serves the three folder cases. The parents are created too, so the server's
                    // folder need not exist yet.
                    Directory.CreateDirectory(named);
                    break;
            }

            // GetResult throws the exception itself, not wrapped in an AggregateException, so
            // Complaint is given what StartAsync threw.
            var error = Record.Exception(() => LocalServer.StartAsync().GetAwaiter().GetResult());
            // Lifted before the assertions, so that a failing one does not leave the storage
            // pretending to be full.
            Storage.PretendsFull = false;

            Assert.NotNull(error);
            Assert.Equal(Localization.Get(term, named, "backend.db-wal"), LocalServer.Complaint(error));
        });
}
