namespace Velkaro;

public sealed partial class LoginManager
{
    /// <summary>One account that is signed in on the device. Not a record, so that printing it shows no secret.</summary>
    public sealed class UserInfo(UserInfo.LoginType loginType, string id, string token = "", string authorizationCode = "")
    {
        /// <summary>The names are the server's "authProvider" values.</summary>
        public enum LoginType { None = -1, GUEST, APPLE, GOOGLE }

        public LoginType loginType { get; } = loginType;

        public string id { get; } = id;

        /// <summary>The device's id or the platform's ID token; empty after a silent Apple sign-in.</summary>
        public string token { get; internal set; } = token;

        public string authorizationCode { get; } = authorizationCode;

        public string profileURL => "";
    }
}
