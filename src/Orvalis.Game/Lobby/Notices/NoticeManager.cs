namespace Velkaro.QX;

/// <summary>The game's news.</summary>
public sealed partial class NoticeManager : QX_Singleton<NoticeManager>, ILoadServer, IRedDotUI
{
    public const int RELOAD_INTERVAL_SEC = 60;

    private readonly OrderedDictionary<int, Notice> mDatas = [];
    private readonly ReloadGuard mLoadTime = new(RELOAD_INTERVAL_SEC);

    public event Action? OnChange;

    public List<Notice> Datas => [.. mDatas.Values];

    public bool IsNew => mDatas.Values.Any(notice => !notice.read);

    public void ChangeUI() => OnChange?.Invoke();

    /// <summary>Forgets the notices, since which of them are read depends on the account.</summary>
    public void Clear()
    {
        mDatas.Clear();
        mLoadTime.Forget();
    }

    /// <summary>Fetches the list, unless that was done within the last minute. A failure keeps the list that was here.</summary>
    public void LoadServerDatas(Action<bool> callback)
    {
        if (mLoadTime.IsFresh)
        {
            callback(true);
            return;
        }

        VKWWW.Send(Config.URL_GET_NOTICE_LIST, null, (ok, reply) =>
        {
            if (ok && reply.GetJSONObject("result") is { } result)
            {
                mLoadTime.MarkLoaded();
                mDatas.Clear();
                result.GetJSONList("notices").ForEach(notice => UpdateData(notice));
                ChangeUI();
            }

            callback(ok);
        });
    }

    public Notice? UpdateData(JSONObject? data)
    {
        if (data is null)
        {
            return null;
        }

        int id = data.GetInt("id");
        mDatas.TryAdd(id, new Notice());
        mDatas[id].Update(data);
        return mDatas[id];
    }
}
