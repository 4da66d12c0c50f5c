/*
 * Settles the transactions that the store offers again. HandleRestore sets a counter to the size
 * of the batch, and Restore either sends a receipt to the server or judges the transaction on the
 * spot. Both ways end in _TranscationSend, which records the result and counts down; the last one
 * shows the rewards, releases the busy hold and calls whoever waits. Rewards and refusals not yet
 * shown are kept in lists of their own until the lobby is ready.
 */
namespace Velkaro;

// Purchases that were paid for earlier and never settled.
public sealed partial class BillingManager
{
    private readonly List<ProductData> mTransactionSuccessProducts = [];
    private readonly List<ProductData> mTransactionFailProducts = [];
    private readonly List<JSONObject> mTransactionRewards = [];
    private readonly List<JSONObject> mUnshownRewards = [];
    private readonly List<JSONObject> mUnshownRefusals = [];
    private int mTranscationSendCnt;
    private Action<bool, List<ProductData>, List<JSONObject>>? mRestoreCallback;

    /// <summary>Sends a receipt once, without a question or an attribution event. A refusal is told with the rewards, in the lobby.</summary>
    public void SendReceipt_Restore(StoreTransaction? transaction, PurchaseCallback callback) => Submit(transaction, (ok, code, errorCode, reply) =>
    {
        // Refusals are kept once per error code, so three receipts refused for the same reason
        // give one message.
        if (!ok && reply is not null && !mUnshownRefusals.Exists(shown => shown.GetString("errorCode", "") == errorCode))
        {
            mUnshownRefusals.Add(reply);
        }

        callback(ok, code, errorCode, reply);
    });

    private void HandleRestore(IReadOnlyList<StoreTransaction>? transactions, string? error)
    {
        if (error is not null || transactions is not { Count: > 0 })
        {
            EndRestore();
            return;
        }

        // The whole count is set before the loop, because a transaction that needs no server is
        // counted down inside it. With three transactions, the first such one leaves 2; counting
        // up one by one would reach 0 there and end the restore early.
        mTranscationSendCnt = transactions.Count;
        foreach (var transaction in transactions)
        {
            Restore(transaction);
        }
    }

    private void Restore(StoreTransaction transaction)
    {
        var id = transaction.ProductId;
        // Only a paid transaction whose receipt the store itself verified goes to the server; the
        // count then falls when the reply comes.
        if (transaction is { State: TransactionState.Purchased, Verification: ReceiptVerification.Success })
        {
            Log.Info($"GetTransaction product with id:{id} finished successfully.");
            SendReceipt_Restore(transaction, (ok, code, _, reply) => _TranscationSend(id, ok, code, reply));
            return;
        }

        // The first matching arm wins. A verified purchase has already returned above, so the
        // third arm is left with NotDetermined. Refunded gives "failed" and final; Deferred gives
        // "failed" but not final, so it is logged and stays open in the store. A null fault means
        // there is nothing to log.
        var (fault, isFinal) = (transaction.State, transaction.Verification) switch
        {
            (TransactionState.Purchasing, _) => (null, false),
            (TransactionState.Purchased, ReceiptVerification.Failed) => ("Receipt failed", true),
            (TransactionState.Purchased, _) => ("Receipt NotDetermined", false),
            (var state, _) => ("failed", state is TransactionState.Failed or TransactionState.Refunded),
        };
        if (fault is not null)
        {
            Log.Info($"GetTransaction product with id:{id} {fault} with error. Error: {transaction.Error}");
        }

        if (isFinal)
        {
            Store.Finish(transaction);
        }

        // StoreFailure without success fits neither list below, so this call only lowers the
        // count.
        _TranscationSend(id, false, StoreFailure, null);
    }

    private void _TranscationSend(string productKey, bool success, int code, JSONObject? reply)
    {
        // A transaction without a product has an empty id, which does not parse; it is counted but
        // enters no list.
        var row = long.TryParse(productKey, out var id) ? ProductTable.GetData(id) : null;
        if (row is not null && code == INVALID_RECEIPT)
        {
            mTransactionFailProducts.Add(row);
        }
        else if (row is not null && success)
        {
            mTransactionSuccessProducts.Add(row);
            var rewards = reply?.GetJSONObject("result")?.GetJSONList("rewards") ?? [];
            mTransactionRewards.AddRange(rewards);
            mUnshownRewards.AddRange(rewards);
        }

        if (--mTranscationSendCnt <= 0)
        {
            ShowRestoredRewards();
            EndRestore()?.Invoke(mTransactionSuccessProducts.Count > 0, mTransactionSuccessProducts, mTransactionRewards);
        }
    }

    // What an earlier payment brought, or why it brought nothing, is shown in the lobby, which a sign-in reaches only
    // later: the title's popups go with the title.
    private void ShowRestoredRewards()
    {
        // Removing a handler that is not there does nothing, so doing it first keeps at most one
        // subscription however often this runs.
        LobbyUIManager.OnInit -= ShowRestoredRewards;
        if (mUnshownRewards.Count == 0 && mUnshownRefusals.Count == 0)
        {
            return;
        }

        if (Scenes.FindActive<LobbyUIManager>() is not { IsInit: true })
        {
            LobbyUIManager.OnInit += ShowRestoredRewards;
            return;
        }

        if (mUnshownRewards.Count > 0)
        {
            var lines = ConsumeDataList.Distinct(new ConsumeDataList(mUnshownRewards).ConsumeDatas);
            mUnshownRewards.Clear();
            PopupUI.ShowPopup(PopupType.CommonRewardPopup, new GachaResultPopupData(lines));
        }

        mUnshownRefusals.ForEach(Report);
        mUnshownRefusals.Clear();
    }

    /// <returns>Who asked for the restore, if anybody did.</returns>
    private Action<bool, List<ProductData>, List<JSONObject>>? EndRestore()
    {
        var caller = mRestoreCallback;
        mRestoreCallback = null;
        // The and-assignment can only lower the hold, never raise it: it survives only if it was
        // already on and a purchase still waits for its answer.
        ResponseReady &= m_buyCompleteDic.Count > 0;
        return caller;
    }
}
