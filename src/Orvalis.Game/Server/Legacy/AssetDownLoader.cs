namespace Velkaro;

/// <summary>Fetches resource packs by a manifest: a JSON object whose "assets" are listed like the tables.</summary>
/// <param name="baseUrl">The folder on the server that holds the manifest.</param>
/// <param name="folder">The target, relative to the data folder.</param>
/// <param name="maxTaskCount">The most transfers at once; 0 for twice the processor count.</param>
public sealed class AssetDownLoader(string baseUrl, string folder, int maxTaskCount = 0)
{
    private const string ManifestName = "manifest.dat";

    private readonly Dictionary<string, DownloadAssetInfo> _downloaded = [];

    /// <summary>The packs brought up to date so far, by file name, ready to be loaded.</summary>
    public IReadOnlyDictionary<string, DownloadAssetInfo> Downloaded => _downloaded;

    /// <summary>Fetches and stores the manifest, keeping the last one as ".bak". The callback hears its packs, or null.</summary>
    public void DownloadManifest(Action<List<DownloadAssetInfo>?> callback)
    {
        if (!Wire.IsSafe(baseUrl))
        {
            callback(null);
            return;
        }

        Http.Get($"{baseUrl}/{ManifestName}", done: result =>
        {
            var manifest = new JSONObject(result.Text);
            if (!result.IsSuccess || manifest.Data is null)
            {
                callback(null);
                return;
            }

            string path = PathOf(ManifestName);
            if (File.Exists(path))
            {
                File.Copy(path, path + ".bak", overwrite: true);
            }

            Storage.WriteAtomic(path, result.Body);
            callback(DownloadAssetInfo.ListOf(manifest, "assets", DownloadAssetInfo.AssetType.AssetBundle));
        });
    }

    /// <summary>The packs that are neither fetched already, nor shipped with the game, nor on the disk as listed.</summary>
    public List<DownloadAssetInfo> GetDownloadList(List<DownloadAssetInfo> packs) => packs.FindAll(pack =>
        !pack.HasPlainName
        || !(_downloaded.ContainsKey(pack.fileName)
            || pack.Matches(Content.PathOf(pack.fileName))
            || pack.Matches(PathOf(pack.fileName))));

    public DownloadRun DownloadBundles(List<DownloadAssetInfo> packs) =>
        new StaticDownLoader(packs, folder, Keep, maxTaskCount).DownloadStatic();

    private void Keep(DownloadAssetInfo pack)
    {
        pack.path = PathOf(pack.fileName);
        _downloaded[pack.fileName] = pack;
    }

    private string PathOf(string fileName) => Path.Join(Storage.DataFolder, folder, fileName);
}
