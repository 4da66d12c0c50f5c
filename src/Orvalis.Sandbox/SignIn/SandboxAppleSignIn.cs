using System.Text;

namespace Orvalis.Sandbox;

/// <summary>Stands in for Sign in with Apple, which exists only while the game behaves as an iPhone.</summary>
public sealed class SandboxAppleSignIn : IAppleSignIn
{
    private const string Issuer = "orvalis-sandbox-apple";
    private const string AuthorizedKey = "sandbox.apple.account";

    private readonly Queue<Action> _results = new();
    private string? _transferred;

    public event Action? CredentialsRevoked;

    public bool IsSupported => Device.Platform == DevicePlatform.IOS;

    public void Update()
    {
        while (_results.TryDequeue(out var deliver))
        {
            deliver();
        }
    }

    public void GetCredentialState(string userId, Action<AppleCredentialState> done, Action<string> failed) => _results.Enqueue(
        () => done(Credentials.Get(AuthorizedKey) != userId ? AppleCredentialState.NotFound
            : userId == _transferred ? AppleCredentialState.Transferred
            : AppleCredentialState.Authorized));

    public void SignIn(AppleScopes scopes, Action<AppleIdCredential?> done, Action<string> failed) =>
        AccountChooser.Open("Sandbox_ChooseApple", user =>
            _results.Enqueue(user is null ? () => failed(AccountChooser.CancelledError) : () => done(Authorize(user))));

    public void QuickLogin(Action<AppleIdCredential?> done, Action<string> failed) => _results.Enqueue(
        Credentials.Get(AuthorizedKey) is { Length: > 0 } user ? () => done(Authorize(user)) : () => failed("No account is authorised"));

    /// <summary>Withdraws the authorisation, as a player can in a phone's settings.</summary>
    public void Revoke()
    {
        Credentials.Delete(AuthorizedKey);
        _results.Enqueue(() => CredentialsRevoked?.Invoke());
    }

    /// <summary>Hands the authorised account to another owner of the app, whose ids differ, until it signs in anew.</summary>
    public void Transfer() => _transferred = Credentials.Get(AuthorizedKey);

    private AppleIdCredential Authorize(string user)
    {
        _transferred = null;
        Credentials.Set(AuthorizedKey, user);
        return new(user, Encoding.UTF8.GetBytes(AccountChooser.IssueToken(Issuer, user)), Encoding.UTF8.GetBytes($"{Guid.NewGuid():N}"));
    }
}
