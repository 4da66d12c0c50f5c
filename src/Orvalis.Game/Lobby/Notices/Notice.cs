namespace Velkaro.QX;

/// <summary>A piece of news. Its text and its banner are fetched when it is opened.</summary>
public sealed partial class Notice : Nullable, INoticeImage
{
    private MessageText _names = new();
    private MessageText _texts = new();
    private Sprite? _banner;

    public int id { get; private set; }

    public DateTime sendDate { get; private set; }

    public bool read { get; private set; }

    public string? imgUrl { get; private set; }

    public string imgMd5 { get; private set; } = "";

    public string ImagePath { get; set; } = "";

    public string Name => _names.Current;

    public string Text => _texts.Current;

    public string DateText => sendDate.DateText();

    public void Update(JSONObject? data)
    {
        if (data is null)
        {
            return;
        }

        _names = data.Contains("names") ? new(data.GetJSONList("names")) : _names;
        _texts = data.Contains("texts") ? new(data.GetJSONList("texts")) : _texts;
        id = data.GetInt("id");
        sendDate = Util.ParseServerTime(data.GetString("sendDate")) ?? DateTime.MaxValue;
        read = data.GetBoolean("read");
        imgUrl = data.GetString("imgUrl", imgUrl);
        imgMd5 = data.GetString("imgMd5", imgMd5) ?? "";
    }

    /// <summary>Fetches the text and the banner unless they are here already; the server's answer marks the notice read.</summary>
    public void GetDetail(Action<bool> callback)
    {
        if (ImagePath != "")
        {
            callback(true);
            return;
        }

        VKWWW.Send(Config.URL_DETAIL, new() { ["noticeId"] = id }, (ok, reply) =>
        {
            JSONObject? detail = ok ? reply.GetJSONObject("result")?.GetJSONObject("notice") : null;
            Update(detail);
            NoticeManager.Instance.ChangeUI();
            if (detail is null || string.IsNullOrEmpty(imgUrl))
            {
                callback(ok);
            }
            else
            {
                DownLoadManager.Instance.DownloadNoticeImage([this], callback);
            }
        });
    }

    /// <summary>The banner; null when there is none, or its file is missing or no picture.</summary>
    public Sprite? GetTexture() =>
        File.Exists(ImagePath) ? _banner ??= SpriteDecoder.Decode(Path.GetFileName(ImagePath), File.ReadAllBytes(ImagePath)) : null;
}
