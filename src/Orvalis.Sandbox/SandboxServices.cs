namespace Orvalis.Sandbox;

/// <summary>The desktop's stand-ins for a phone's services. They work for real, but nothing leaves this machine.</summary>
public static class SandboxServices
{
    /// <summary>Where the stand-ins keep their files.</summary>
    public static string Folder => Path.Combine(Storage.DataFolder, "sandbox");

    /// <summary>Hands every stand-in to the game.</summary>
    public static void Install()
    {
        PhoneServices.Google = new SandboxGoogleSignIn();
        PhoneServices.Apple = new SandboxAppleSignIn();
        PhoneServices.Store = new SandboxStore();
        PhoneServices.Ads = new SandboxAds();
        PhoneServices.Push = new SandboxPush();
        PhoneServices.Analytics = new SandboxAnalytics();
        PhoneServices.Attribution = new SandboxAttribution();
        Device.Quitting += EventLog.Close;
        Scenes.Loaded += EventLogScreen.OfferIn;
    }
}
