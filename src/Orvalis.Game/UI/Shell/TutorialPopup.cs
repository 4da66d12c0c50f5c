namespace Velkaro;

/// <summary>A card that explains a screen once, and goes at a click.</summary>
public sealed class TutorialPopup : Behaviour
{
    /// <summary>Closes a card that held the battle still.</summary>
    public void Click_Popup()
    {
        Time.Scale = 1;
        Click_JustDestroyPopup();
    }

    public void Click_JustDestroyPopup()
    {
        SoundController.Instance.UI_MainBTN();
        SceneObject.Destroy();
    }
}
