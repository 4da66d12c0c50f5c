namespace Velkaro.QX;

/// <summary>A letter with one reward line.</summary>
public sealed partial class Message(JSONObject data) : Nullable
{
    private readonly MessageText _texts = new(data.GetJSONList("texts"));

    public int id { get; } = data.GetInt("id");

    public string sender { get; } = data.GetString("sender", "");

    public bool accepted { get; } = data.GetBoolean("accepted");

    public ConsumeData ConsumeData { get; } = new(data.GetInt("itemType"), data.GetInt("itemId"), data.GetLong("itemValue"));

    /// <summary>The latest date for a letter that never expires.</summary>
    public DateTime expireDate { get; } = Util.ParseServerTime(data.GetString("expireDate")) ?? DateTime.MaxValue;

    /// <summary>False for a letter that is kept for ever: it has no expiry, or one in the calendar's last year.</summary>
    public bool Expires => expireDate.Year < DateTime.MaxValue.Year;

    public string Text => _texts.Current;
}
