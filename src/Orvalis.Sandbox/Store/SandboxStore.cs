using System.Globalization;
using System.Text.Json;
using Velkaro.QX;

namespace Orvalis.Sandbox;

/// <summary>A store that takes no money. It signs a receipt for each payment, and keeps it until the game has finished it.</summary>
internal sealed class SandboxStore : IStoreService
{
    private const string Issuer = "orvalis-sandbox-store";
    private const string Service = "store";

    private readonly TransactionFile _file = new();
    private Dictionary<string, StoreProduct> _products = [];
    private string _buyer = "";
    private bool _fileRead;

    public event Action<IReadOnlyList<StoreProduct>, string?>? Initialized;

    public event Action<IReadOnlyList<StoreTransaction>>? TransactionsChanged;

    public event Action<IReadOnlyList<StoreTransaction>?, string?>? RestoreCompleted;

    public bool IsAvailable => true;

    public IReadOnlyList<StoreTransaction> Transactions => [.. Payments.Where(payment => payment.Buyer == _buyer).Select(TransactionOf)];

    private static bool IsIPhone => Device.Platform == DevicePlatform.IOS;

    /// <summary>
    /// The unfinished payments, read at first use. The player hears of those that could not be read back. A signing key
    /// that was lost and made anew no longer vouches for their receipts, and the server would refuse them for good, so
    /// they are signed again, for the same order, which the server grants once.
    /// </summary>
    private IReadOnlyList<Payment> Payments
    {
        get
        {
            if (!_fileRead)
            {
                _fileRead = true;
                if (_file.Read() is not PaymentsUnread.None and var unread)
                {
                    PurchaseSheet.TellUnread(unread);
                }

                if (_file.Payments.Any(payment => !SigningKey.Signed(payment.Receipt)))
                {
                    TrySave(_file.Payments.Select(payment => SigningKey.Signed(payment.Receipt)
                        ? payment
                        : payment with { Receipt = ReceiptOf(payment.Buyer, payment.ProductId, payment.OrderId) }));
                }
            }

            return _file.Payments;
        }
    }

    public void Initialize(IReadOnlyList<StoreProductDefinition> definitions) => MainThread.Post(() =>
    {
        _products = definitions.Select(ProductOf).Where(product => product.PlatformId != "").ToDictionary(product => product.Id);
        Initialized?.Invoke([.. _products.Values], null);
    });

    public void SetBuyer(string userId)
    {
        // A file that could not be read is tried again at each sign-in.
        _fileRead = _file.IsRead;
        _buyer = userId;
        MainThread.Post(() => RestoreCompleted?.Invoke(Transactions, null));
    }

    public StoreProduct? GetProduct(string id) => _products.GetValueOrDefault(id);

    public bool IsPurchased(StoreProduct product) => Unfinished(product) is not null;

    public void Buy(StoreProduct product)
    {
        // As on a phone, a product that is paid for and not yet finished is handed over again, and not charged twice.
        if (Unfinished(product) is { } earlier)
        {
            Announce(earlier);
        }
        else
        {
            PurchaseSheet.Open(product, () => Pay(product), () => Announce(Failure(product, AccountChooser.CancelledError)));
        }
    }

    public void Finish(params IEnumerable<StoreTransaction> transactions)
    {
        foreach (var transaction in transactions)
        {
            // A payment that cannot be struck off is offered again, which the server answers without granting it twice.
            if (TrySave(Payments.Where(payment => payment.Receipt != transaction.Receipt)))
            {
                EventLog.Write(Service, "finish", new { productId = transaction.ProductId });
            }
        }
    }

    // A real store has its own price list. This one reads the catalogue's, which is in US cents.
    private static StoreProduct ProductOf(StoreProductDefinition definition)
    {
        var dollars = (ProductTable.GetData(long.Parse(definition.Id, CultureInfo.InvariantCulture))?.PriceValue ?? 0) / 100m;
        var price = new StorePrice(dollars, "USD", FormattableString.Invariant($"${dollars:0.00}"));
        return new(definition.Id, definition.Title, price, IsIPhone ? definition.AppleId : definition.GoogleId, definition.Description);
    }

    private static StoreTransaction Failure(StoreProduct product, string error) => new("", product) { State = TransactionState.Failed, Error = error };

    private StoreTransaction? Unfinished(StoreProduct product) => Transactions.FirstOrDefault(transaction => transaction.ProductId == product.Id);

    private void Pay(StoreProduct product)
    {
        var orderId = Guid.NewGuid().ToString("N");
        Payment payment;
        try
        {
            // The first receipt makes this installation's key, which has to reach the disk as well.
            payment = new Payment(_buyer, product.Id, orderId, ReceiptOf(_buyer, product.Id, orderId));
            _file.Payments = [.. Payments, payment];
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            // A store that could not keep the payment takes none. A full disk is the game's to tell, in the player's
            // words; any other fault the sheet tells before the game hears of the failure.
            Log.Warning($"The sandbox store cannot record a payment: {error.Message}");
            if (Storage.IsDiskFull(error))
            {
                Announce(Failure(product, StoreTransaction.DiskFullError));
            }
            else
            {
                PurchaseSheet.Refuse(() => Announce(Failure(product, "The payment could not be recorded")));
            }

            return;
        }

        EventLog.Write(Service, "pay", new { productId = product.Id, storeId = product.PlatformId, price = product.Price?.Localized });
        Announce(TransactionOf(payment));
    }

    private static string ReceiptOf(string buyer, string productId, string orderId) =>
        SigningKey.Sign(Issuer, buyer, claims: new Dictionary<string, object> { ["jti"] = orderId, ["productId"] = productId });

    private bool TrySave(IEnumerable<Payment> payments)
    {
        try
        {
            _file.Payments = [.. payments];
            return true;
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            Log.Warning($"The sandbox store cannot write its transactions: {error.Message}");
            return false;
        }
    }

    // An iPhone sends the server only the transaction's id, so there the id has to be the receipt.
    private StoreTransaction TransactionOf(Payment payment) =>
        new(IsIPhone ? payment.Receipt : payment.OrderId, GetProduct(payment.ProductId) ?? new(payment.ProductId, "", null))
        {
            State = TransactionState.Purchased,
            Verification = ReceiptVerification.Success,
            Receipt = payment.Receipt,
            RawData = IsIPhone ? "" : JsonSerializer.Serialize(new { purchaseToken = payment.Receipt }),
        };

    private void Announce(StoreTransaction transaction) => MainThread.Post(() => TransactionsChanged?.Invoke([transaction]));
}
