namespace Velkaro;

/// <summary>A card that explains a screen once, and goes at a click.</summary>
public sealed class TutorialPopup : Behaviour
{
    /// <summary>Closes a popup's card for the back key; false when it is not showing.</summary>
    public static bool TryClose(SceneObject? card)
    {
        var isShown = card is { IsAlive: true, Active: true };
        card?.Destroy();
        return isShown;
    }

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
