namespace Velkaro.QX;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class DownLoadManager
{
    /// <summary>
    /// Fetches the server's tables into the cache folder. The game itself reads those of <see cref="StaticDownLoader"/>.
    /// </summary>
    public void GetStaticData(Action<bool> finishedCallback, Action<int>? onStaticCount = null, Action<int>? onChangeDownload = null) =>
        WJWWW.SendStatics((ok, reply) =>
        {
            if (!ok || !this.IsAlive || reply.GetJSONObject("result") is not { } result)
            {
                finishedCallback(false);
                return;
            }

            List<DownloadAssetInfo> files = DownloadAssetInfo.ListOf(result);
            onStaticCount?.Invoke(files.Count);
            _lastBatch = StartRoutine(Fetch(files, checkDigest: true, finishedCallback, onChangeDownload));
        });
}
