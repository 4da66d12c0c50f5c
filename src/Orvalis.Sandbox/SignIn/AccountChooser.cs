using System.Security.Cryptography;

namespace Orvalis.Sandbox;

/// <summary>The sheet that offers this installation's made-up accounts, and the ID tokens that vouch for them.</summary>
internal static class AccountChooser
{
    public const string CancelledError = "Cancelled by the user";

    private const string InstallationKey = "sandbox.installation";
    private const int InstallationHexDigits = 16;

    private static readonly TimeSpan TokenLifetime = TimeSpan.FromHours(1);
    private static readonly (string Name, string Color)[] Accounts = [("Alder", "#4f8a5b"), ("Briar", "#b5566b"), ("Clove", "#6a62b0")];

    /// <summary>Asks the player. The answer is the account's subject id, or null when they decline.</summary>
    public static void Open(string titleTerm, Action<string?> chosen) =>
        SandboxScreen.Open("AccountChooser", titleTerm, cancelled: () => chosen(null), screen =>
        [
            .. Accounts.Select(account =>
                Row(account.Name, Color.Hex(account.Color), () => screen.CloseThen(() => chosen(SubjectOf(account.Name))))),
            SandboxLook.Button("Cancel", screen.Cancel, isMain: false).Margin(0, 8, 0, 0),
        ]);

    public static string IssueToken(string issuer, string subject) => SigningKey.Sign(issuer, subject, TokenLifetime);

    // Installations that share a server must not share accounts.
    private static string SubjectOf(string name)
    {
        if (!Credentials.Has(InstallationKey))
        {
            Credentials.Set(InstallationKey, RandomNumberGenerator.GetHexString(InstallationHexDigits, lowercase: true));
        }

        return $"{name}.{Credentials.Get(InstallationKey)}";
    }

    private static SceneObject Row(string name, Color color, Action chosen) => SandboxLook.Surface(
        Color.White,
        SandboxLook.Surface(color, SandboxLook.Text(name[..1], Theme.Title).Tint(Color.White)).Pad(0).Size(64, 64),
        Ui.Column(
            SandboxLook.Text(name, Theme.Heading).Aligned(Align.Start),
            SandboxLook.Text($"{name.ToLowerInvariant()}@sandbox.example", Theme.Small)
                .Tint(SandboxLook.Faint).Aligned(Align.Start)).Grow())
        .Named(name).AsButton(chosen);
}
