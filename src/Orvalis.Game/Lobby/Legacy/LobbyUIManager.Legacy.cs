namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class LobbyUIManager
{
    /// <summary>Switches to the first language that is not the current one.</summary>
    public void ChangeLang()
    {
        Localization.Language = Localization.Languages.First(language => language != Localization.Language);
        Log.Info("change lang = " + Localization.Language);
    }
}
