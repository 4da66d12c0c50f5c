namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class ExpBarText
{
    public void SetLevelText(string level) => playerLevel.Text = Localization.Get("Common_Level", level);
}
