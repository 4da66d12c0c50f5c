namespace Velkaro;

/// <summary>The first scene: asks once for leave to notify, and hands over to the title when its animation ends.</summary>
public sealed class SplashUI : Behaviour
{
    private const string PermissionAskedKey = "android.permission.POST_NOTIFICATIONS";

    public void OnAnimationEnd() => SceneController.Instance.LoadScene(SceneEnum.Title);

    protected override void OnStart()
    {
        if (Prefs.GetInt(PermissionAskedKey) == 0 && !Device.HasNotificationPermission)
        {
            Device.RequestNotificationPermission();
            Prefs.SetInt(PermissionAskedKey, 1);
        }
    }
}
