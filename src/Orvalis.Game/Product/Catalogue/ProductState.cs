namespace Velkaro.QX;

/// <summary>Whether a product can be bought now, or why not.</summary>
public enum ProductState
{
    Available = -1,
    NotEnoughPrice = 1,
    ExceedPurchaseCount = 2,

    /// <summary>An earlier step of its relay chain is not sold out yet.</summary>
    NotAvailable = 3,

    Off = 999,
}
