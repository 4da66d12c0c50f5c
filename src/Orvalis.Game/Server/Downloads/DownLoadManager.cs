namespace Velkaro.QX;

/// <summary>Something with a banner that is fetched into the cache: a notice.</summary>
public interface INoticeImage
{
    string? imgUrl { get; }

    /// <summary>The digest of the banner's content, in lower case; empty when the server gives none.</summary>
    string imgMd5 { get; }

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
    /// Fetches the banners that are not cached yet, or whose cached copy is not the server's. A notice can do without
    /// one, so the callback always hears true.
    /// </summary>
    public void DownloadNoticeImage(IEnumerable<INoticeImage> notices, Action<bool> finishedCallback)
    {
        var missing = new List<DownloadAssetInfo>();
        foreach (INoticeImage notice in notices)
        {
            string url = notice.imgUrl ?? "";
            var banner = new DownloadAssetInfo(DownloadAssetInfo.AssetType.AssetBundle, url.Split('/')[^1], url, byteSize: 0, notice.imgMd5);
            notice.ImagePath = banner.HasPlainName ? Path.Join(Folder, banner.fileName) : "";
            if (banner.HasPlainName && !IsCurrent(banner, notice.ImagePath))
            {
                missing.Add(banner);
            }
        }

        if (missing.Count == 0)
        {
            finishedCallback(true);
            return;
        }

        _lastBatch = StartRoutine(Fetch(missing, checkDigest: null, _ => finishedCallback(true)));
    }

    /// <summary>Whether the cached copy is whole: by its digest, or, without one from the server, by being there.</summary>
    private static bool IsCurrent(DownloadAssetInfo file, string path)
    {
        try
        {
            return file.md5.Length > 0 ? file.Matches(path) : File.Exists(path);
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            return false;
        }
    }

    /// <param name="checkDigest">Whether a file must match its digest; null where it has one.</param>
    private IEnumerator<Wait?> Fetch(
        List<DownloadAssetInfo> files, bool? checkDigest, Action<bool> finished, Action<int>? filesLeft = null)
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
            bool byDigest = checkDigest ?? file.md5.Length > 0;
            if (file.HasPlainName && (byDigest ? file.Matches(target) : File.Exists(target)))
            {
                continue;
            }

            Log.Info(File.Exists(target) ? "Not File Version" : "Not File: " + target);
            var transfer = new DownloadAssetHandler(file, Folder, byDigest);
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
