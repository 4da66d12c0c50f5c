/*
 * Holds the fetched letters and claims their rewards. Both loads go through Fetch, which replaces
 * the list on success, but only Reload marks the time and raises OnChange, so the one-letter load
 * never counts as a full one. Claims end in ReceiveMessages, which removes letters once the server
 * has agreed. RemoveMessage and Clear raise no event themselves.
 */
namespace Velkaro.QX;

/// <summary>The player's mailbox.</summary>
public sealed class MessageManager : QX_Singleton<MessageManager>, ILoadServer, IRedDotUI
{
    public const int RELOAD_INTERVAL_SEC = 60;
    public const int LOAD_LIST_COUNT = 100;

    private readonly List<Message> mMessages = [];
    private readonly ReloadGuard mLoadTime = new(RELOAD_INTERVAL_SEC);

    public event Action? OnChange;

    public IReadOnlyList<Message> Messages => mMessages;

    public bool IsNew => mMessages.Count > 0;

    /// <summary>Fetches one letter, which is enough for the red dot.</summary>
    public void LoadServerDatas(Action<bool> callback) => Fetch(1, handleCommonError: true, callback);

    /// <summary>Fetches the whole mailbox, unless that was done within the last minute.</summary>
    public void GetMessages(Action<bool> callback)
    {
        // A fresh mailbox reports success at once, without a request or OnChange.
        if (mLoadTime.IsFresh)
        {
            callback(true);
            return;
        }

        Reload(callback);
    }

    /// <summary>Fetches the whole mailbox now; a failed fetch leaves the letters as they were.</summary>
    public void Reload(Action<bool> callback, bool handleCommonError = true) =>
        Fetch(LOAD_LIST_COUNT, handleCommonError, ok =>
        {
            if (ok)
            {
                mLoadTime.MarkLoaded();
                OnChange?.Invoke();
            }

            callback(ok);
        });

    public void ReceiveMessage(Message? message, Action<bool> callback, bool showReward = true) =>
        ReceiveMessages(message is null ? null : [message], callback, showReward);

    /// <summary>
    /// The list is copied because a successful claim removes letters from mMessages while walking
    /// through the claimed ones; walking mMessages itself would throw.
    /// </summary>
    public void ReceiveAllMessage(Action<bool> callback, bool showReward = true) => ReceiveMessages([.. mMessages], callback, showReward);

    /// <summary>Claims letters, which then leave the mailbox.</summary>
    public void ReceiveMessages(List<Message>? messages, Action<bool> callback, bool showReward = true)
    {
        // With nothing to claim, the callback gets false and no request is sent.
        if (messages is null or [])
        {
            callback(false);
            return;
        }

        // Accepted letters are not sent but still leave the list: with 5 accepted and 7 not, only
        // 7 is sent and both go.
        List<int> ids = [.. messages.Where(message => !message.accepted).Select(message => message.id)];
        VKWWW.Send(Config.URL_MESSAGE_RECEIVE, new() { ["messageId"] = ids, ["isDel"] = true }, (ok, reply) =>
        {
            if (ok)
            {
                LobbyUIManager.ShowCommonRewardPopup(showReward ? reply.GetJSONObject("result") : null);
                messages.ForEach(RemoveMessage);
                OnChange?.Invoke();
            }

            // Called after OnChange, so listeners have already seen the new list.
            callback(ok);
        });
    }

    public void RemoveMessage(Message message) => mMessages.Remove(message);

    public void Clear(bool resetTime)
    {
        mMessages.Clear();
        if (resetTime)
        {
            mLoadTime.Forget();
        }
    }

    private void Fetch(int count, bool handleCommonError, Action<bool> callback) => VKWWW.Send(Config.URL_MESSAGE_GET, new() { ["listCount"] = count }, (ok, reply) =>
    {
        if (ok)
        {
            // Cleared only after a good reply, and without forgetting the load time, which is left
            // to Reload.
            Clear(resetTime: false);
            mMessages.AddRange(reply.GetJSONList("result").Select(letter => new Message(letter)));
        }

        callback(ok);
    }, handleCommonError);
}
