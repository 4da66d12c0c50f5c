/*
 * Brings about failures of the player's files, disk and sign-in, and takes a picture of the
 * message that each one raises. A tour first plants its fault, such as a broken file, a folder
 * where a file belongs or a canned server answer, and only then takes the step that meets it.
 * Popups mostly go through Show, which also closes them so that the next tap reaches the screen
 * beneath. The blocking folders and the pretended full disk outlast a single step, so the tours
 * take them away themselves.
 */
namespace Orvalis.DevTools;

/// <summary>What the title says when the player's own disk or files fail the game.</summary>
internal static class StorageTour
{
    private const string Ok = "CommonOKPopup/OK";
    private const string DataFile = "/home/marisol/.local/share/Orvalis/server/backend.db";
    private const string PreviousSignInKey = "prevLoginType";

    [Tour("storage")]
    private static void Run(GameDriver game)
    {
        Prefs.SetInt(TitleUI.PolicyKey, 1);
        // A lone brace is JSON cut short: the file is there but cannot be parsed. It has to be in
        // place before the launch.
        Storage.WriteAtomic(Path.Join(Storage.DataFolder, "credentials.json"), "{");
        game.Launch();
        Show(game, "Title-SignInUnreadable");

        game.WaitForTitle();
        // An answer set here serves one request, so each tap on the guest button below needs its
        // own beforehand.
        game.Network.AnswerOnce("/user/login", """{"success":false,"code":507,"errorCode":"DISK_FULL"}""");
        game.Tap("Title_Guest");
        Show(game, "Title-DiskFull");

        game.Wording.Allow(DataFile);
        // With two dollar signs only doubled braces insert a value, and the single ones stay as
        // JSON.
        game.Network.AnswerOnce("/user/login", $$"""{"success":false,"code":500,"errorCode":"DATA_DAMAGED","dataFile":"{{DataFile}}"}""");
        game.Tap("Title_Guest");
        Show(game, "Title-DataFileDamaged");

        game.Network.AnswerOnce("/user/login", """{"success":false,"code":400,"errorCode":"ACCOUNT_NOT_FOUND"}""");
        game.Tap("Title_Guest");
        Show(game, "Title-AccountNotFound");
    }

    [Tour("lost-sign-in")]
    private static void LostSignIn(GameDriver game)
    {
        // A returning guest whose saved sign-in, and with it the guest's key, is gone.
        Prefs.SetInt(TitleUI.PolicyKey, 1);
        Prefs.SetInt(PreviousSignInKey, (int)LoginManager.UserInfo.LoginType.GUEST);
        game.Launch();
        Show(game, "Title-SignInMissing");
    }

    [Tour("unwritable-data")]
    private static void UnwritableData(GameDriver game)
    {
        // A folder where a downloaded table goes keeps the download from being stored.
        var table = Path.Join(Storage.DataFolder, StaticDownLoader.TableFolder, "Chapters.txt");
        Prefs.SetInt(TitleUI.PolicyKey, 1);
        Directory.CreateDirectory(table);
        game.Wording.Allow(table);
        game.Launch();
        game.Reach(Ok);
        game.Seconds(1);
        game.Shot("Title-DataUnwritable");
        // The folder has to go before OK is tapped, or the table still could not be stored and the
        // title would not be reached. Show taps at once after its picture, so it does not fit
        // here.
        Directory.Delete(table);
        game.Tap(Ok);
        game.WaitForTitle();
    }

    [Tour("full-disk")]
    private static void FullDisk(GameDriver game)
    {
        game.EnterLobby();
        game.Errors.Allow("Cannot save");
        // Stays on through both saves and the purchase, until it is switched off below.
        Storage.PretendsFull = true;
        VKDBManager.Save();
        Prefs.Save();
        game.WaitUntil(() => game.IsShown("ActiveToastPopup"));
        game.Seconds(0.5f);
        game.Shot("Lobby-SavesWaitForSpace");

        game.Seconds(2);
        game.Tap("Tabs/shop");
        game.TapBuy(701021001);
        game.Pay();
        Show(game, "Shop-DiskFull");
        Storage.PretendsFull = false;

        // Something in the way of the preferences' file fails its saves for another reason.
        var prefs = Path.Join(Storage.DataFolder, "prefs.json");
        game.Wording.Allow(prefs);
        game.Seconds(2);
        Prefs.Save();
        // A folder cannot be created where a file of that name exists, so the file goes first.
        File.Delete(prefs);
        Directory.CreateDirectory(prefs);
        // Gives the next save a changed value to write.
        Prefs.SetInt("probe", 1);
        Prefs.Save();
        game.WaitUntil(() => game.IsShown("ActiveToastPopup"));
        game.Seconds(0.5f);
        game.Shot("Lobby-SavesFail");
        Directory.Delete(prefs);
    }

    private static void Show(GameDriver game, string shot)
    {
        game.Reach(Ok);
        game.Seconds(1);
        game.Shot(shot);
        game.Tap(Ok);
    }
}
