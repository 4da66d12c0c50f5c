/*
 * Tests the fetching of data tables and banner images: what is downloaded, what is left alone
 * because it is already there, and what stays on disk when a transfer fails. The tables' list
 * comes from the server through ListFiles and goes to Download, which runs a StaticDownLoader to
 * its end; banners go through DownLoadManager. Whether something was fetched is read from the
 * requests recorded after a count taken beforehand.
 */
using Velkaro.QX;

namespace Orvalis.Tests.Server;

public sealed class DownloadTests
{
    [Fact]
    public void TheServersTablesLoadAndOnlyAChangedOneIsFetchedAgain() => Play.OnEmptyStage(game =>
    {
        var files = ListFiles(game);
        var first = Download(game, files);
        ZTUser.Init();

        Assert.Equal((true, 1f, files.Count), (first.Succeeded, first.Progress.Value, first.Progress.completedCount));

        // The appended text makes this one file differ from what the server lists. The second run
        // must therefore ask for Items.txt alone and replace it whole.
        File.AppendAllText(DataTable.DownloadedPath("Items"), "out of date");
        var sent = game.Network.Requests.Count;

        Assert.True(Download(game, files).Succeeded);
        Assert.Equal(["/files/tables/Items.txt"], game.Network.Requests.Skip(sent));
        Assert.Equal(DataTable.BuiltInText("Items"), File.ReadAllText(DataTable.DownloadedPath("Items")));
    });

    [Theory]
    [InlineData(NetworkFault.Down)]
    [InlineData(NetworkFault.ServerError)]
    [InlineData(NetworkFault.Garbage)]
    public void ABadTransferFailsTheRunAndLeavesTheOldFile(NetworkFault fault) => Play.OnEmptyStage(game =>
    {
        var path = DataTable.DownloadedPath("Items");
        var files = ListFiles(game).FindAll(file => file.assetName == "Items");
        // An older file is put in place first, to show that a failed transfer neither overwrites
        // nor deletes it.
        Storage.WriteAtomic(path, "old");
        game.Network.Fail(fault);

        var run = Download(game, files);

        Assert.StartsWith("Items.txt", run.Error);
        Assert.Equal("old", File.ReadAllText(path));
        // The folder may hold just the old file, so a partly written download must not stay
        // behind.
        Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!));
    });

    [Fact]
    public void ANameThatIsAPathIsRefusedUnfetched() => Play.OnEmptyStage(game =>
    {
        var table = ListFiles(game)[0];
        var sent = game.Network.Requests.Count;

        // The names climb out of the folder with either kind of slash, are absolute, or name no
        // file at all. Each must fail before a request is sent, which the unchanged count
        // confirms.
        Assert.All(
            ["../../prefs.json", "/tmp/table.txt", @"..\table.txt", "..", ""],
            name => Assert.False(Download(game, [table with { fileName = name }]).Succeeded));
        Assert.Equal(sent, game.Network.Requests.Count);
    });

    [Fact]
    public void BannersAreFetchedOnceAndABadOneDoesNotHoldUpTheRest() => Play.OnEmptyStage(game =>
    {
        var url = ListFiles(game)[0].url;
        // The first address does not exist, the second ends in a name that cannot be a file, and
        // the third is good. The run reports success all the same, with only the third on disk.
        Banner[] banners = [new(url + ".missing"), new(url + "/.."), new(url)];

        Assert.True(game.Outcome(done => DownLoadManager.Instance.DownloadNoticeImage(banners, done)));
        Assert.Equal([false, false, true], banners.Select(banner => File.Exists(banner.ImagePath)));

        var sent = game.Network.Requests.Count;
        // A new Banner knows nothing of the earlier download, so the stored file has to be found
        // again from its address.
        Assert.True(game.Outcome(done => DownLoadManager.Instance.DownloadNoticeImage([new Banner(url)], done)));
        Assert.Equal(sent, game.Network.Requests.Count);
    });

    [Fact]
    public void ADamagedBannerIsFetchedAgainAndAWholeOneIsNot() => Play.OnEmptyStage(game =>
    {
        game.SignIn();
        var notice = NoticeManager.Instance.Datas.First(notice => notice.imgUrl is not null);
        Assert.True(game.Outcome(notice.GetDetail));
        var whole = File.ReadAllBytes(notice.ImagePath);
        var sent = game.Network.Requests.Count;

        Assert.True(game.Outcome(done => DownLoadManager.Instance.DownloadNoticeImage([notice], done)));
        Assert.Equal(sent, game.Network.Requests.Count);

        // Cutting off the last 8 bytes leaves a file that exists but is incomplete. Its presence
        // alone must not pass for a finished download, as it may for the whole file above.
        File.WriteAllBytes(notice.ImagePath, whole[..^8]);
        Assert.True(game.Outcome(done => DownLoadManager.Instance.DownloadNoticeImage([notice], done)));

        Assert.Equal(whole, File.ReadAllBytes(notice.ImagePath));
        Assert.NotNull(notice.GetTexture());
    });

    private static List<DownloadAssetInfo> ListFiles(GameDriver game) =>
        DownloadAssetInfo.ListOf(game.Request(done => WJWWW.SendStatics(done)).Reply.GetJSONObject("result"));

    private static DownloadRun Download(GameDriver game, List<DownloadAssetInfo> files)
    {
        // The driver has to keep the game running until IsDone; the error and the progress are
        // final only after that.
        var run = new StaticDownLoader(files).DownloadStatic();
        game.WaitUntil(() => run.IsDone);
        return run;
    }

    /// <summary>
    /// ImagePath starts empty and is filled in during the download, so it needs a setter although
    /// the rest of the record is fixed.
    /// </summary>
    private sealed record Banner(string imgUrl, string imgMd5 = "") : INoticeImage
    {
        public string ImagePath { get; set; } = "";
    }
}
