namespace Velkaro;

/// <summary>
/// One transfer. Its file takes the target's place in one step, and only once it is whole and has the right digest.
/// </summary>
internal sealed class DownloadAssetHandler : IDisposable
{
    private readonly HttpTransfer? _transfer;

    /// <summary>Starts the transfer. With <paramref name="checkDigest"/> off, any whole answer is accepted.</summary>
    public DownloadAssetHandler(DownloadAssetInfo assetInfo, string folder, bool checkDigest = true)
    {
        this.assetInfo = assetInfo;
        if (!assetInfo.HasPlainName || !Wire.IsSafe(assetInfo.url))
        {
            End(assetInfo.HasPlainName ? Wire.UnsafeAddressError : "Not a plain file name");
            return;
        }

        string target = Path.Join(folder, assetInfo.fileName);
        string temporary = target + ".tmp";
        _transfer = Http.Download(
            assetInfo.url, temporary, result =>
            {
                (IsDiskFull, Unwritable) = (result.IsDiskFull, result.IsStorageFault ? target : null);
                End(result.IsSuccess ? Install(temporary, target, checkDigest) : result.Error);
            });
    }

    public DownloadAssetInfo assetInfo { get; }

    public long completedSize => _transfer?.BytesReceived ?? 0;

    public bool IsDone { get; private set; }

    /// <summary>Whether the file could not be stored because the disk is full.</summary>
    public bool IsDiskFull { get; private set; }

    /// <summary>The file that could not be stored for a fault of this machine's own, such as a folder in its way; else null.</summary>
    public string? Unwritable { get; private set; }

    /// <summary>Why the transfer failed; null while it runs and after success.</summary>
    public string? Error { get; private set; }

    public void Dispose() => _transfer?.Dispose();

    private string? Install(string temporary, string target, bool checkDigest)
    {
        try
        {
            if (checkDigest && !assetInfo.Matches(temporary))
            {
                File.Delete(temporary);
                return "The content does not match its MD5";
            }

            File.Move(temporary, target, overwrite: true);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Unwritable = target;
            return error.Message;
        }
    }

    private void End(string? error) => (IsDone, Error) = (true, error is null ? null : $"{assetInfo.fileName}: {error}");
}
