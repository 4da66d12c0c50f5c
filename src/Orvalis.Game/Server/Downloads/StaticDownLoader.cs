namespace Velkaro;

/// <summary>Brings a folder up to date with the server's file list, fetching only what differs, several files at a time.</summary>
/// <param name="bundles">The files, in the server's order.</param>
/// <param name="folder">The target, relative to the data folder.</param>
/// <param name="completeAction">Hears of each file that is up to date or has arrived.</param>
/// <param name="maxTaskCount">The most transfers at once; 0 for twice the processor count.</param>
public sealed class StaticDownLoader(
    IReadOnlyList<DownloadAssetInfo> bundles,
    string? folder = StaticDownLoader.TableFolder,
    Action<DownloadAssetInfo>? completeAction = null,
    int maxTaskCount = 0)
{
    public const string TableFolder = "Assets/Table";

    public string storableDirectory { get; } = Path.Join(Storage.DataFolder, folder);

    public int MaxTaskCount { get; } = maxTaskCount > 0 ? maxTaskCount : 2 * Device.ProcessorCount;

    /// <summary>Whether the local copy is the listed one. An unreadable copy is not.</summary>
    public bool CheckMD5(DownloadAssetInfo info)
    {
        try
        {
            return info.HasPlainName && info.Matches(Path.Join(storableDirectory, info.fileName));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Starts the download. The first file to fail ends it; those already in place stay.</summary>
    public DownloadRun DownloadStatic()
    {
        var run = new DownloadRun();
        VKWWW.instance.StartRoutine(Download(run));
        return run;
    }

    private IEnumerator<Wait?> Download(DownloadRun run)
    {
        ILookup<bool, DownloadAssetInfo> byCurrent = bundles.ToLookup(CheckMD5);
        var waiting = new Queue<DownloadAssetInfo>(byCurrent[false]);
        var running = new List<DownloadAssetHandler>();
        long doneBytes = byCurrent[true].Sum(file => (long)file.byteSize);
        Progress progress = run.Progress = new Progress(bundles.Sum(file => (long)file.byteSize), doneBytes)
        {
            totalCount = bundles.Count,
            completedCount = bundles.Count - waiting.Count,
        };
        byCurrent[true].ToList().ForEach(file => completeAction?.Invoke(file));

        do
        {
            while (running.Count < MaxTaskCount && waiting.TryDequeue(out DownloadAssetInfo? file))
            {
                running.Add(new DownloadAssetHandler(file, storableDirectory));
            }

            yield return Wait.NextFrame;
            if (running.Find(transfer => transfer.Error is not null) is { } failed)
            {
                running.ForEach(transfer => transfer.Dispose());
                run.End(failed.Error, failed.IsDiskFull, failed.Unwritable);
                yield break;
            }

            foreach (DownloadAssetHandler finished in running.FindAll(transfer => transfer.IsDone))
            {
                running.Remove(finished);
                progress.completedCount++;
                doneBytes += finished.assetInfo.byteSize;
                completeAction?.Invoke(finished.assetInfo);
            }

            progress.completedSize = doneBytes + running.Sum(transfer => transfer.completedSize);
            run.Report();
        }
        while (running.Count + waiting.Count > 0);

        run.End(error: null);
    }
}
