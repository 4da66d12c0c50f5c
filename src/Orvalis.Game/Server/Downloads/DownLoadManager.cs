namespace Velkaro.QX;

/// <summary>Something with a banner that is fetched into the cache: a notice.</summary>
public interface INoticeImage
{
    string? imgUrl { get; }

    /// <summary>The local file, which exists once the download has succeeded.</summary>
    string ImagePath { get; set; }
}

/// <summary>Fetches files into the cache folder, one at a time. It ends with its scene, and its callbacks with it.</summary>
public sealed partial class DownLoadManager : Behaviour
{
    private static DownLoadManager? _instance;

    private Routine? _lastBatch;

    public static DownLoadManager Instance
    {
        get
        {
            if (!_instance.IsAlive)
            {
                new SceneObject(nameof(DownLoadManager), _instance = new DownLoadManager()).Place();
            }

            return _instance!;
        }
    }

    private static string Folder => Path.Join(Storage.CacheFolder, "Assets");

    /// <summary>
    /// Fetches the banners that are not cached yet. A notice can do without one, so the callback always hears true.
    /// </summary>
    public void DownloadNoticeImage(IEnumerable<INoticeImage> notices, Action<bool> finishedCallback)
    {
        var missing = new List<DownloadAssetInfo>();
        foreach (INoticeImage notice in notices)
        {
            string url = notice.imgUrl ?? "";
            var banner = new DownloadAssetInfo(DownloadAssetInfo.AssetType.AssetBundle, url.Split('/')[^1], url, byteSize: 0, md5: "");
            notice.ImagePath = banner.HasPlainName ? Path.Join(Folder, banner.fileName) : "";
            if (banner.HasPlainName && !File.Exists(notice.ImagePath))
            {
                missing.Add(banner);
            }
        }

        if (missing.Count == 0)
        {
            finishedCallback(true);
            return;
        }

        _lastBatch = StartRoutine(Fetch(missing, checkDigest: false, _ => finishedCallback(true)));
    }

    private IEnumerator<Wait?> Fetch(
        List<DownloadAssetInfo> files, bool checkDigest, Action<bool> finished, Action<int>? filesLeft = null)
    {
        if (_lastBatch is { IsRunning: true })
        {
            yield return _lastBatch;
        }

        bool allArrived = true;
        foreach ((int index, DownloadAssetInfo file) in files.Index())
        {
            filesLeft?.Invoke(files.Count - index);
            string target = Path.Join(Folder, file.fileName);
            if (file.HasPlainName && (checkDigest ? file.Matches(target) : File.Exists(target)))
            {
                continue;
            }

            Log.Info(File.Exists(target) ? "Not File Version" : "Not File: " + target);
            var transfer = new DownloadAssetHandler(file, Folder, checkDigest);
            yield return Wait.Until(() => transfer.IsDone);
            if (transfer.Error is not null)
            {
                Log.Warning(transfer.Error);
                allArrived = false;
            }
        }

        finished(allArrived);
    }
}
