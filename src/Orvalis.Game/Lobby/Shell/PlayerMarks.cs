namespace Velkaro;

/// <summary>Preferences that belong to one player of this device, told apart by nickname.</summary>
public static class PlayerMarks
{
    public const string LobbyTutorial = "Tutor_Lobby";
    public const string DungeonSelectTutorial = "Tutor_DungeonSelect";
    public const string CharacterTutorial = "Tutor_Character";
    public const string RelicTutorial = "Tutor_Relic";
    public const string LaboratoryTutorial = "Tutor_Laboratory";

    /// <summary>The marks of every screen's tutorial card.</summary>
    public static readonly string[] Tutorials = [LobbyTutorial, DungeonSelectTutorial, CharacterTutorial, RelicTutorial, LaboratoryTutorial];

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

    /// <summary>
    /// Erases what this device keeps for a deleted account, which the next player to take its nickname would otherwise inherit.
    /// </summary>
    public static void ForgetAccount()
    {
        Array.ForEach([.. Tutorials, ConditionProductExt.OwedMark], mark => Prefs.Delete(KeyOf(mark)));
        AchievementManager.Instance.ForgetCounters();
        RandomProductManager.ForgetPlayer(VKDBManager.Player.playerData.NickName);
    }
}
