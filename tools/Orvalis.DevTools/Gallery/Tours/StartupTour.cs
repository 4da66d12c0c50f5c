namespace Orvalis.DevTools;

/// <summary>What the title says when a file of the game's own keeps it from starting.</summary>
internal static class StartupTour
{
    private const string Ok = "CommonOKPopup/OK";
    private const string DataFile = "/home/marisol/.local/share/Orvalis/server/backend.db";
    private const string SettingsFile = "/home/marisol/Orvalis/settings.json";
    private const string ProgramFolder = "/home/marisol/Orvalis/bin/";

    [Tour("startup")]
    private static void Run(GameDriver game)
    {
        game.Wording.Allow(DataFile);
        game.Wording.Allow($"{DataFile}-wal");
        game.Wording.Allow(SettingsFile);
        game.Wording.Allow(ProgramFolder);
        game.Wording.Allow("ORVALIS_DEVELOPER");
        game.Wording.Allow("backend.db-wal");
        OrvalisGame.LaunchToSay(Localization.Get("Start_DataFileDamaged", DataFile));
        game.Reach(Ok);
        game.Seconds(1);
        game.Shot("Start-DataFileDamaged");
        CloseTop(game);

        // The same popup over the same title, with the longest of the other texts.
        (string Shot, string Text)[] others =
        [
            ("Start-DataFileDamagedWithLog", Localization.Get("Start_DataFileDamagedWithLog", DataFile, "backend.db-wal")),
            ("Start-DiskFailed", Localization.Get("Start_DiskFailed", DataFile)),
            ("Start-FolderInPlace", Localization.Get("Start_FolderInPlace", $"{DataFile}-wal")),
            ("Start-SettingsNotFound", Localization.Get("Start_SettingsNotFound", ProgramFolder)),
            ("Start-SettingWrong", Localization.Get("Start_SettingWrong", SettingsFile, "ORVALIS_DEVELOPER", "1", Localization.Get("Start_SettingMustBeTrueOrFalse"))),
        ];
        foreach (var (shot, text) in others)
        {
            PopupUI.ShowPopup(PopupType.CommonOKPopup, new CommonCheckPopupData(title: null, text));
            game.Seconds(1);
            game.Shot(shot);
            CloseTop(game);
        }
    }

    // Closed with no answer, so that the game does not quit.
    private static void CloseTop(GameDriver game)
    {
        PopupUI.popupStack[^1].Close();
        game.Seconds(1);
    }
}
