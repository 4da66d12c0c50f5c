using System.Globalization;
using Velkaro.QX;

namespace Orvalis.Sandbox;

/// <summary>The sheet on which the player pretends to pay.</summary>
internal static class PurchaseSheet
{
    public static void Open(StoreProduct product, Action paid, Action cancelled) => SandboxScreen.Open("PurchaseSheet", "Sandbox_Store", cancelled, screen =>
    [
        Line(product),
        SandboxLook.Button("Sandbox_Pay", () => screen.CloseThen(paid)).Named("Pay").Margin(0, 8, 0, 0),
        SandboxLook.Button("Cancel", screen.Cancel, isMain: false),
    ]);

    /// <summary>Tells the player that the payment could not be kept, and so was not taken.</summary>
    public static void Refuse(Action closed) => SandboxScreen.Open("PurchaseRefused", "Sandbox_Store", closed, screen =>
    [
        SandboxLook.Term("Sandbox_PayNotRecorded").Named("Reason").Aligned(Align.Start),
        SandboxLook.Button("OK", screen.Cancel).Margin(0, 8, 0, 0),
    ]);

    /// <summary>Tells the player that payments made earlier could not be read back, and so have not been handed over.</summary>
    public static void TellUnread(PaymentsUnread unread) => SandboxScreen.Open("PaymentsUnread", "Sandbox_Store", null, screen =>
    [
        SandboxLook.Term(unread == PaymentsUnread.Lost ? "Sandbox_PaymentsLost" : "Sandbox_PaymentsUnreachable").Named("Reason").Aligned(Align.Start),
        SandboxLook.Button("OK", screen.Cancel).Margin(0, 8, 0, 0),
    ]);

    // The name is looked up again because the language may have changed since the product was registered.
    private static Box Line(StoreProduct product)
    {
        var row = ProductTable.GetData(long.Parse(product.Id, CultureInfo.InvariantCulture));
        return SandboxLook.Surface(
            Color.White,
            Ui.Icon(null, 88).Set(icon => Util.SetUISpriteFileName(icon, row?.Img)),
            Ui.Column(
                SandboxLook.Text(row?.LocalizedName.Text ?? product.Title, Theme.Heading).OneLine().Aligned(Align.Start),
                SandboxLook.Text(product.PlatformId, 18).OneLine().Tint(SandboxLook.Faint).Aligned(Align.Start)).Grow(),
            SandboxLook.Text(product.Price?.Localized ?? "", Theme.Heading).Named("Price").OneLine().Tint(SandboxLook.Accent));
    }
}
