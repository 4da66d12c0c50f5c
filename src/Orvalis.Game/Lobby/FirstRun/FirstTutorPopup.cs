namespace Velkaro;

/// <summary>Lets the back key close a tutorial overlay, and time run again.</summary>
public sealed class FirstTutorPopup : Behaviour
{
    public void DestroyPopup()
    {
        SoundManager.instance.PlaySound(SoundManager.BTN_CLICK);
        Time.Scale = 1;
        SceneObject.Destroy();
    }

    protected override void OnFrame()
    {
        if (CommonUIManager.TakeBackKey())
        {
            DestroyPopup();
        }
    }
}
