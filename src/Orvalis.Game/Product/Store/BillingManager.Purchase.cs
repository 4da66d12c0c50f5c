namespace Velkaro;

// From the press to the grant. A transaction is finished only once the server has accepted it or rejected it for good.
public sealed partial class BillingManager
{
    public const int INVALID_RECEIPT = 409;

    private const int StoreFailure = -1;
    private const int SignInLapsed = 403;
    private const int ReceiptOfOtherAccount = 405;
    private const int AlreadyOwned = 412;

    /// <summary>Says that the payment is kept and asks whether to send its receipt again.</summary>
    private const string NotLostTerm = "Receipt_NotLost";

    private readonly Dictionary<string, PurchaseCallback> m_buyCompleteDic = [];

    /// <summary>Starts a purchase. It is refused, with no callback, while the game is busy or the store lacks the product.</summary>
    public void BuyItem(ProductData row, PurchaseCallback callback)
    {
        Log.Info($"Inapp BuyItem productId : {row.id}");
        if (m_productRequestFinished && m_buyCompleteDic.Count == 0 && !CommonIndicatorManager.IsShowIndicator
            && GetProduct($"{row.id}") is { } product)
        {
            ResponseReady = true;
            m_buyCompleteDic[product.Id] = callback;
            Store.Buy(product);
        }
    }

    /// <summary>Sends a receipt. After a failure that may pass, the player chooses whether to send it again.</summary>
    public void SendReceipt(StoreTransaction? transaction, PurchaseCallback callback) => Submit(transaction, (ok, code, errorCode, reply) =>
    {
        void Answer() => callback(ok, code, errorCode, reply);

        if (ok)
        {
            AttributionEventManager.TrackPurchase(transaction);
            Answer();
        }
        else if (reply is null || code is SignInLapsed or ReceiptOfOtherAccount or INVALID_RECEIPT or AlreadyOwned)
        {
            Report(reply);
            Answer();
        }
        else
        {
            AskToResend(reply, () => SendReceipt(transaction, callback), Answer);
        }
    });

    /// <summary>
    /// What the question that offers to send a receipt again says about a failed answer: the purchase's own text for its
    /// error, else the reason that the common error popup gives, which has a sentence for every status, and the question.
    /// </summary>
    public static string GetErrorMessage(JSONObject reply)
    {
        if (Localization.Find($"ErrorMsg/{reply.GetString("errorCode")}") is { } own)
        {
            return own;
        }

        // The common sentence's first line is the reason; the rest is advice that the question itself gives.
        var reason = VKWWW.GetCommonErrorData(reply)?.Desc.Split('\n')[0];
        return string.IsNullOrEmpty(reason) ? Localization.Get(NotLostTerm) : $"{reason}\n{Localization.Get(NotLostTerm)}";
    }

    private static void Submit(StoreTransaction? transaction, PurchaseCallback callback)
    {
        if (transaction is null)
        {
            callback(false, StoreFailure, "", null);
            return;
        }

        ProductManager.Instance.PurchaseInApp(transaction.ProductId, transaction.Id, transaction.Receipt, (ok, reply) =>
        {
            var code = reply.GetInt("code");
            if (ok || code is INVALID_RECEIPT or AlreadyOwned)
            {
                Store.Finish(transaction);
            }

            callback(ok, code, reply.GetString("errorCode", ""), reply);
        }, handleCommonError: false);
    }

    private static void Report(JSONObject? reply)
    {
        if (reply is not null)
        {
            VKWWW.CommonErrorCheck(reply);
        }
    }

    private void AskToResend(JSONObject reply, Action resend, Action giveUp)
    {
        // The indicator would cover the question.
        ResponseReady = false;
        var answer = giveUp;
        var question = new CommonCheckPopupData(title: "", GetErrorMessage(reply));

        // The popup's end gives the answer, so that a change of scene frees the shop too.
        PopupUI.ShowPopup(PopupType.CommonCheckPopup, question, () => answer = resend)?.onDestoryCallback += () => answer();
    }

    private void HandleTransactions(IReadOnlyList<StoreTransaction> transactions)
    {
        // A payment that nobody waits for stays in the store, which restores it later.
        if (!CommonIndicatorManager.IsShowIndicator)
        {
            return;
        }

        foreach (var transaction in transactions)
        {
            var id = transaction.ProductId;
            switch (transaction.State)
            {
                case TransactionState.Purchased:
                    Log.Info($"Buy product with id:{id} finished successfully.");
                    SendReceipt(transaction, (ok, code, errorCode, reply) => EndPurchase(id)?.Invoke(ok, code, errorCode, reply));
                    break;
                case TransactionState.Failed:
                    Log.Info($"Buy product with id:{id} failed with error. Error: {transaction.Error}");
                    EndPurchase(id)?.Invoke(false, StoreFailure, Tell(transaction), null);
                    break;
                case TransactionState.Deferred:
                    EndPurchase(id)?.Invoke(false, StoreFailure, "", null);
                    break;
            }
        }
    }

    // A store's failure is most often the player's own cancel, which needs no word; a full disk needs one.
    private static string Tell(StoreTransaction failure)
    {
        if (failure.Error != StoreTransaction.DiskFullError)
        {
            return "";
        }

        PopupUI.ShowPopup(PopupType.CommonOKPopup, new CommonCheckPopupData(failure.Error));
        return failure.Error;
    }

    /// <returns>Who waited for that product, if anybody did.</returns>
    private PurchaseCallback? EndPurchase(string productId)
    {
        m_buyCompleteDic.Remove(productId, out var callback);
        ResponseReady &= m_buyCompleteDic.Count > 0;
        return callback;
    }
}
