namespace Velkaro;

/// <summary>One page of the story, and the sound that it opens with, if any.</summary>
public sealed record SynopsisScene(SceneObject sceneObject, string sfxName = "");

/// <summary>The story, a page for each click. It leads to the first battle, or back to the lobby when it was a replay.</summary>
public sealed class SynopsisController : Behaviour
{
    /// <summary>The preference that holds <see cref="FromSettings"/> during a replay.</summary>
    public const string ReferrerKey = "ReferrerSynopsis";

    public const string FromSettings = "setting";

    public string bgmName { get; init; } = "";

    public SynopsisScene[] scenes { get; init; } = [];

    public int currentIndex { get; private set; }

    public void OnTouch()
    {
        // A second click in the frame of the last would finish a replay twice, the second time into the first battle.
        if (currentIndex >= scenes.Length)
        {
            return;
        }

        SoundController.Instance.UI_MainBTN();
        if (++currentIndex < scenes.Length)
        {
            ShowPage();
        }
        else
        {
            FinishSynopsis();
        }
    }

    public void PlaySceneSfx(int index)
    {
        if (scenes.ElementAtOrDefault(index) is { sfxName.Length: > 0 } page)
        {
            SoundManager.instance.PlaySound(page.sfxName);
        }
    }

    public void FinishSynopsis()
    {
        var isReplay = Prefs.GetString(ReferrerKey) == FromSettings;
        Prefs.Delete(ReferrerKey);

        // A replay that was quit half-way leaves its mark behind, and a new account must not skip its first run for that.
        var isFirstRun = VKDBManager.Inited && VKDBManager.Player.IsEmptyNick;
        SceneController.Instance.LoadScene(isReplay && !isFirstRun ? SceneEnum.Lobby : SceneEnum.Tutorial);
    }

    protected override void OnStart()
    {
        SoundManager.instance.PlayBgm(bgmName);
        ShowPage();
    }

    private void ShowPage()
    {
        foreach (var (index, page) in scenes.Index())
        {
            page.sceneObject.Active = index == currentIndex;
        }

        PlaySceneSfx(currentIndex);
    }
}
