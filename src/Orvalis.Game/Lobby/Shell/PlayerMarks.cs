namespace Velkaro;

/// <summary>Preferences that belong to one player of this device, told apart by nickname.</summary>
public static class PlayerMarks
{
    public static string KeyOf(string mark) => VKDBManager.Player.playerData.NickName + mark;

    /// <summary>Shows a screen's tutorial card the first time that this player comes by, and hides it ever after.</summary>
    public static void ShowOnce(SceneObject? card, string mark)
    {
        if (card.IsAlive)
        {
            card.Active = Prefs.GetInt(KeyOf(mark)) == 0;
            Prefs.SetInt(KeyOf(mark), 1);
        }
    }
}
