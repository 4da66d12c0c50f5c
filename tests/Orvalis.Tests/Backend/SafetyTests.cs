/*
 * Puts the server and its database under simultaneous requests, failed transactions, full disks,
 * damaged files and a killed process. Some tests open a Database of their own in a subfolder,
 * while others go through the running server or start a second one while the first is stopped.
 * Restart's meanwhile callback is the place for work on the files, because no server of the test
 * holds them then. Whatever a callback does, it has to leave a folder on which the server can
 * start again.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Orvalis.Backend;

namespace Orvalis.Tests.Backend;

/// <summary>Nothing is granted twice, lost or half done, under races and crashes.</summary>
public sealed class SafetyTests : ServerTest
{
    [Fact]
    public async Task AClaimSentTwentyTimesAtOnceSucceedsOnce()
    {
        // These gifts and the three requests after them meet the conditions of the claims below:
        // the purchase opens day package 7301, the receipt opens pass 711001, and the activation
        // opens offer 740001. A claim whose condition is missing would be refused all twenty
        // times.
        Give(new() { Currencies = { [Sapphires] = Plenty }, Items = { [MarigoldPiece] = Plenty } });
        Give(new() { LaboratoryStep = 10, ClearedChapters = [1] });
        await Me.Buy(701070001);
        await Me.Redeem(701060001, Receipt(701060001, "t"));
        await Me.Ok("/condition/active", new { conditionProductId = 740001 });
        (string Path, object Keys)[] claims =
        [
            ("/message/receive", new { messageId = new[] { 1 } }),
            ("/quest/daily/rewardReceive", new { questId = 601 }),
            ("/achievement/accept", new { groupId = 301, progress = 1 }),
            ("/step/reward", new { stepId = Tables.Steps.First(row => row.Box == StepBox.Basic).Id }),
            ("/chapter/ad/complete", new { chapterPlayId = await Me.StartRun(1), score = 0 }),
            ("/item/model/open", new { itemId = MarigoldPiece }),
            ("/periodProduct/accept", new { periodProductId = 711001 }),
            ("/daysPackage/accept", new { groupId = 7301, day = 1 }),
            ("/product/purchase", new { productId = 701020001, buyQuantity = 1 }),
            ("/product/purchase/condition", new { productId = 701100001, conditionProductId = 740001, buyQuantity = 1 }),
        ];

        foreach (var (path, keys) in claims)
        {
            // The claims run one after another, but the twenty copies of each go out together. One
            // may succeed, and the rest need a proper refusal, not a server error. The path stands
            // in the compared tuples so that a failure names its claim.
            var errors = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Me.Error(path, keys)));
            Assert.Equal((path, 1), (path, errors.Count(error => error is null)));
            Assert.DoesNotContain("SERVER_ERROR", errors);
        }

        // The day's visit is no refusal when it comes again: every reply succeeds, and one alone brings the reward.
        var visits = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Me.Ok("/attendance/check")));
        Assert.Single(visits, visit => visit.List("rewards").Count > 0);
    }

    [Fact]
    public async Task AFailedTransactionTakesBackItsOwnWritesAndNoOthers()
    {
        using var database = new Database(Path.Combine(Folder, "other"));
        using var queued = new ManualResetEventSlim();
        // The delegate must run off the calling thread: otherwise the first insert would wait for
        // a signal that the caller could no longer give.
        Task<int> Insert(int number) => database.TransactAsync(sql =>
        {
            // Holds the first back until the rest wait behind it, so that they share a commit.
            queued.Wait();
            // The insert comes before the throw, so number 3 has a write that must be taken back
            // while its neighbours keep theirs.
            sql.Run("INSERT INTO users (provider, subject_hash) VALUES ('x', $1)", number);
            return number == 3 ? throw Refusal.Of(ErrorCode.BAD_REQUEST) : number;
        });

        // ToList starts all four inserts before the event is set. A lazy query would start none of
        // them until it was read.
        var inserts = Enumerable.Range(1, 4).Select(Insert).ToList();
        queued.Set();

        await Assert.ThrowsAsync<Refusal>(() => inserts[2]);
        Assert.Equal("1,2,4", await database.TransactAsync(sql => sql.Text("SELECT group_concat(subject_hash) FROM users")));
    }

    [Fact]
    public async Task AFullDiskRefusesTheWriteAsSuchAndKeepsWhatWasThere()
    {
        using var database = new Database(Path.Combine(Folder, "full"));
        // SQLite meets its page limit as it meets the end of a disk.
        await database.TransactAsync(sql =>
        {
            sql.Run("INSERT INTO users (provider, subject_hash) VALUES ('x', 'kept')");
            // The limit equals the present size, counted after the first insert, so the file can't
            // grow by a single page.
            sql.Run($"PRAGMA max_page_count = {sql.Int("PRAGMA page_count")}");
            return 0;
        });

        var fault = await Assert.ThrowsAsync<StorageFaultException>(() => database.TransactAsync(sql =>
        {
            for (var row = 0; row < 1000; row++)
            {
                // A thousand rows of over 500 bytes come to about half a megabyte, far more than
                // the free room in the existing pages. They share one transaction, so the rows
                // that did fit must vanish with the one that failed.
                sql.Run("INSERT INTO users (provider, subject_hash) VALUES ('x', $1)", new string('y', 500) + row);
            }

            return 0;
        }));

        Assert.True(fault.IsDiskFull);
        Assert.Equal("kept", await database.TransactAsync(sql => sql.Text("SELECT group_concat(subject_hash) FROM users")));
        Assert.Equal(507, Refusal.Of(ErrorCode.DISK_FULL).Code);
    }

    [Fact]
    public async Task AFullDiskReachesThePlayerAsSuchAndTheRefusedRequestLeavesNothing()
    {
        const int MostAccounts = 500;
        // On any other machine the reply would be SERVER_ERROR, as the theory below shows, so this
        // option is needed to see DISK_FULL.
        await Restart(options => options with { OnPlayersMachine = true });
        // Reflection reaches the server's private world, so that the page limit is set through the
        // same object that serves the requests.
        var world = (World)typeof(BackendServer).GetField("_world", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(Server)!;
        Task<int> Accounts() => world.RunAsync(turn => turn.Sql.Int("SELECT count(*) FROM users") ?? 0);

        // SQLite meets its page limit as it meets the end of a disk; new accounts fill the pages that are left.
        await world.RunAsync(turn =>
        {
            turn.Sql.Run($"PRAGMA max_page_count = {turn.Sql.Int("PRAGMA page_count")}");
            return 0;
        });
        JsonNode reply;
        var (device, accounts) = (0, await Accounts());
        // Each new device name creates an account until a login is refused. A refusal ends the
        // loop before accounts is raised, so accounts holds just the successful ones. If 500
        // logins succeed, the loop ends with a successful reply and the next assertion fails,
        // instead of running on.
        while ((bool)(reply = await Device($"device-{device}").LoginAsync())["success"]! && ++device < MostAccounts)
        {
            accounts++;
        }

        Assert.Equal((507, "DISK_FULL"), (reply.Int("code"), reply.ErrorCode()));
        Assert.Equal(accounts, await Accounts());
    }

    // A full disk or a damaged file is the player's to mend only on their own machine; elsewhere it is the server's. SQLite
    // meets a full disk as an I/O error where it maps its shared memory, so the disk's free space tells which it is.
    [Theory]
    [InlineData(13, null, true, "DiskFull", "DISK_FULL", false)]
    [InlineData(13, null, false, "DiskFull", "SERVER_ERROR", false)]
    [InlineData(11, null, true, "Damaged", "DATA_DAMAGED", true)]
    [InlineData(26, null, false, "Damaged", "DATA_DAMAGED", false)]
    [InlineData(10, 4096L, true, "DiskFull", "DISK_FULL", false)]
    [InlineData(10, 1L << 30, true, "InputOutput", "SERVER_ERROR", false)]
    [InlineData(10, null, true, "InputOutput", "SERVER_ERROR", false)]
    [InlineData(14, null, true, "CannotOpen", "SERVER_ERROR", false)]
    public void AStorageFaultIsToldByItsTrueReasonAndAsThePlayersOwnOnlyOnTheirMachine(
        int sqliteError, long? freeBytes, bool onPlayersMachine, string kind, string told, bool named)
    {
        var file = Path.Combine(Folder, "backend.db");
        // The last argument stands in for the question of how much space the disk has left, and
        // null means that it is unknown. Error 10 becomes DiskFull with 4096 bytes left, but stays
        // InputOutput with a gigabyte left or no answer.
        var fault = StorageFaultException.Of(new SqliteException("fault", sqliteError), file, _ => freeBytes)!;

        var (code, dataFile) = Gateway.Explain(fault, onPlayersMachine);

        // Damage is told as DATA_DAMAGED on either machine, but the file's path goes along only on
        // the player's own.
        Assert.Equal((kind, told, named ? file : null), (fault.Kind.ToString(), code.ToString(), dataFile));
    }

    [Fact]
    public async Task ADatabaseThatAFolderStandsInForIsNamedAsSuch()
    {
        var file = Path.Combine(Folder, "backend.db");
        await Restart(meanwhile: async () =>
        {
            File.Move(file, $"{file}.kept");
            Directory.CreateDirectory(file);
            var fault = await Assert.ThrowsAsync<StorageFaultException>(
                () => BackendServer.StartAsync(new() { DataFolder = Folder, ContentFolder = Content.Root }));

            Assert.Equal((StorageFault.Folder, file), (fault.Kind, fault.FilePath));
            // A plain delete works on an empty folder only, so this also shows that the failed
            // start put nothing inside. The real file must then return to its place, because
            // Restart opens it next.
            Directory.Delete(file);
            File.Move($"{file}.kept", file);
        });
    }

    [Theory]
    [InlineData("random bytes in the middle")]
    [InlineData("pages gone")]
    [InlineData("not a database")]
    [InlineData("pages gone, with writes in the log")]
    [InlineData("emptied, with writes in the log")]
    public async Task ADamagedDatabaseIsFoundWhenItIsOpenedAndNeverWritten(string damage)
    {
        var folder = Folder;
        Give(new() { Nickname = "Tester", Currencies = { [Sapphires] = 500 }, ClearedChapters = [1, 2] });
        // SQLite moves its log into the main file when the last connection closes, so this restart
        // puts the account into the file. The gift in the branch below then lands in a fresh log.
        await Restart();
        if (damage.EndsWith("in the log"))
        {
            // A game that was killed leaves its last writes in the log beside the file.
            Give(new() { Currencies = { [Rubies] = 5 } });
            folder = Path.Combine(Folder, "killed");
            Directory.CreateDirectory(folder);
            foreach (var name in new[] { "backend.db", "backend.db-wal" })
            {
                // The copy is taken while the server still runs, since a clean stop would empty
                // the log. The damage is then done to the copy, and the live database stays whole.
                File.Copy(Path.Combine(Folder, name), Path.Combine(folder, name));
            }

            Assert.NotEqual(0, new FileInfo(Path.Combine(folder, "backend.db-wal")).Length);
        }

        var file = Path.Combine(folder, "backend.db");
        await Restart(meanwhile: async () =>
        {
            var bytes = File.ReadAllBytes(file);
            switch (damage)
            {
                case "random bytes in the middle":
                    // The fixed seed makes the damage the same on each run.
                    new Random(22).NextBytes(bytes.AsSpan(bytes.Length / 2, 3000));
                    break;
                case "not a database":
                    bytes = [.. "not a database at all"u8, .. bytes];
                    break;
                case "emptied, with writes in the log":
                    // SQLite takes an empty file for a new database, so only the log beside it
                    // tells that an account was there.
                    bytes = [];
                    break;
                default:
                    // The header stays whole, so the file opens, but the pages of the accounts are gone.
                    bytes.AsSpan(4096).Fill(0xA5);
                    break;
            }

            File.WriteAllBytes(file, bytes);
            // Taken after the damage and with any log included, so the comparison below shows
            // whether the refused start changed a byte of what it found.
            var files = Directory.GetFiles(folder, "backend.db*").ToDictionary(path => path, File.ReadAllBytes);
            var fault = await Assert.ThrowsAsync<StorageFaultException>(
                () => BackendServer.StartAsync(new() { DataFolder = folder, ContentFolder = Content.Root }));

            Assert.Equal((StorageFault.Damaged, file), (fault.Kind, fault.FilePath));
            Assert.All(files, kept => Assert.Equal(kept.Value, File.ReadAllBytes(kept.Key)));
            // Restart is about to open this folder, and the damaged file would stop it. With the
            // file gone, the server begins a new database. A damaged copy in the other folder is
            // in nobody's way.
            if (folder == Folder)
            {
                File.Delete(file);
            }
        });
    }

    [Fact]
    public async Task AServerKilledAmidPurchasesHasKeptEveryOneThatItAcknowledged()
    {
        const int Buyers = 8;
        const int KillAfter = 300;
        Give(new() { Currencies = { [Sapphires] = Plenty } });
        var acknowledged = 0;
        var log = "";

        await Restart(meanwhile: async () =>
        {
            // Runs the server as a real process on the same folder, since one inside the test
            // could not be killed. Port 0 lets the system pick a free port, which is then read
            // from the output.
            var start = ChildProcess.StartInfo(typeof(BackendServer).Assembly, null, "--urls=http://127.0.0.1:0", "--data", Folder);
            start.RedirectStandardOutput = true;
            using var server = new ChildProcess(start);
            var buyer = new WireClient(Web, await ListeningAddress(server.Process), "my-device");
            await buyer.LoginAsync();
            // Restart reads Me.Token after this callback, so the client it builds carries the
            // token from the child process. The log check at the end looks for the same token.
            Me.Token = buyer.Token;
            // Each buyer goes on until its connection breaks. A refused purchase fails in Result
            // with another exception type, so it can't pass for the kill.
            await Task.WhenAll(Enumerable.Range(0, Buyers).Select(_ => Assert.ThrowsAsync<HttpRequestException>(async () =>
            {
                while (true)
                {
                    (await buyer.Buy(RubyForASapphire)).Result();
                    // The atomic count gives the value 300 to one buyer only, so the process is
                    // killed once. Replies already under way can still raise the count afterwards.
                    if (Interlocked.Increment(ref acknowledged) == KillAfter)
                    {
                        server.Process.Kill();
                    }
                }
            })));
            log = await server.Process.StandardOutput.ReadToEndAsync() + server.WaitForExit().ErrorOutput;
        });

        var bought = (await Me.Ok("/product/list")).Record("productList", "productId", RubyForASapphire).Int("buyCount");
        // Each of the eight buyers may have one purchase that was stored but not answered before
        // the kill. With 303 acknowledged, 303 to 311 are right: fewer would mean a lost purchase.
        Assert.InRange(bought, Math.Max(acknowledged, KillAfter), acknowledged + Buyers);
        // Each purchase trades one sapphire for one ruby, so equal counts on both sides show that
        // none was half done.
        Assert.Equal((Plenty - bought, bought), (Balance(Sapphires), Balance(Rubies)));
        Assert.All(["my-device", Me.Token!], secret => Assert.DoesNotContain(secret, log));
    }

    private static async Task<string> ListeningAddress(Process server)
    {
        // Reads up to the first line that the marker splits into exactly two parts and returns the
        // second. Output that ends earlier means that the process stopped before it listened.
        while (await server.StandardOutput.ReadLineAsync() is { } line)
        {
            if (line.Split("listening on: ") is [_, var address])
            {
                return address;
            }
        }

        throw new InvalidOperationException("The server ended before it listened.");
    }
}
