using Provider = Velkaro.LoginManager.UserInfo.LoginType;

namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class LoginManager
{
    /// <summary>For developers: signs in as the guest with that id.</summary>
    public void ForceGuestLogin(string id, Action<bool, string>? callback)
    {
        m_loginCallback = callback;
        Succeed(new(Provider.GUEST, id));
    }

    /// <summary>For developers: signs in with any type at once, without asking its service.</summary>
    public void DebugLogin(Provider loginType, bool silently, Action<bool, string>? callback)
    {
        if (!ReuseSlot(loginType, callback))
        {
            m_loginCallback = callback;
            Succeed(new(loginType, DeviceID));
        }
    }

    public bool IsLogin => isLogin.ContainsKey(LoginType);
}
