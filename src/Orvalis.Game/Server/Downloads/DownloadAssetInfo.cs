using System.IO.Compression;

namespace Velkaro;

/// <summary>One file that the server offers for download.</summary>
/// <param name="assetType">What the file is.</param>
/// <param name="fileName">Its name inside the target folder.</param>
/// <param name="url">Where to fetch it.</param>
/// <param name="byteSize">Its size, for the progress.</param>
/// <param name="md5">The digest of its content, in lower case.</param>
public sealed partial record DownloadAssetInfo(DownloadAssetInfo.AssetType assetType, string fileName, string url, int byteSize, string md5)
{
    private static readonly char[] ForbiddenInNames = [.. Path.GetInvalidFileNameChars(), '\\', ':'];

    /// <summary>Reads one entry of the server's file list.</summary>
    public DownloadAssetInfo(AssetType assetType, JSONObject entry)
        : this(
            assetType,
            entry.GetString("fileName", ""),
            entry.GetString("url", ""),
            SizeOf(entry),
            entry.GetString("md5", ""))
    {
    }

    public enum AssetType
    {
        Table,
        AssetBundle,
    }

    public string version { get; init; } = "";

    public string platform { get; init; } = "";

    /// <summary>Where a resource pack lies on the disk.</summary>
    public string path { get; set; } = "";

    /// <summary>The loaded resource pack, which is a zip file.</summary>
    public ZipArchive? Pack { get; private set; }

    public bool loaded => Pack is not null;

    /// <summary>Whether the name stays inside its folder. It comes from the server, so it must not be a path.</summary>
    public bool HasPlainName => fileName.Trim('.', ' ').Length > 0 && fileName.IndexOfAny(ForbiddenInNames) < 0;

    /// <summary>The entries of one of a reply's file lists.</summary>
    public static List<DownloadAssetInfo> ListOf(JSONObject? result, string key = "statics", AssetType assetType = AssetType.Table) =>
        result?.GetJSONList(key).ConvertAll(entry => new DownloadAssetInfo(assetType, entry)) ?? [];

    /// <summary>Whether the file at <paramref name="file"/> has this content.</summary>
    public bool Matches(string file) => File.Exists(file) && Util.MD5File(file).Equals(md5, StringComparison.OrdinalIgnoreCase);

    // The size only paces the progress bar, and the digest judges the file, so a size out of range is clamped, not refused.
    private static int SizeOf(JSONObject entry) => (int)Math.Clamp(entry.GetDouble("byteSize"), 0, int.MaxValue);
}
