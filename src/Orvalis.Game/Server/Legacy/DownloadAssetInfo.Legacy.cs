using System.IO.Compression;

namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial record DownloadAssetInfo
{
    public string assetName => Path.GetFileNameWithoutExtension(fileName);

    public void LoadAssetBundle() => Pack ??= new ZipArchive(new MemoryStream(File.ReadAllBytes(path)));

    public void UnloadAssetBundle()
    {
        Pack?.Dispose();
        Pack = null;
    }
}
