namespace Velkaro;

/// <summary>Whether the player wants push notices, and the subscription that follows from it.</summary>
public static class PushNoticeSetting
{
    /// <summary>The preference: 1 when notices are refused.</summary>
    public const string Key = "PlayerMessage";

    public const string Topic = "common";

    public static void Apply(bool off)
    {
        if (off)
        {
            PushMessageManager.Instance.Unsubscribe(Topic);
        }
        else
        {
            PushMessageManager.Instance.Subscribe(Topic);
        }
    }
}
