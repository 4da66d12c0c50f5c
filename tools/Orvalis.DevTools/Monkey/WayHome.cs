namespace Orvalis.DevTools;

/// <summary>
/// The monkey's test of being stuck: from wherever it is, a player who only uses the back key and the buttons that
/// plainly lead out must reach the title or an uncovered lobby within <see cref="BudgetSeconds"/> of play, on a
/// working network. Busy waits count against that time, so a request that never ends is found as well.
/// </summary>
internal static class WayHome
{
    public const float BudgetSeconds = 180;

    /// <summary>The names of the buttons that lead out, the surest first.</summary>
    private static readonly string[] WaysOut = ["Lobby", "GiveUp", "Close", "Cancel", "Collect", "Skip", "Next", "OK"];

    private const string QuitPopup = "LobbyQuitPopup";

    private const string Nickname = "Mk";

    private const float StepSeconds = 0.5f;

    /// <summary>Whether the player is where every road must lead back to.</summary>
    public static bool IsHome(GameDriver game) => Scenes.Current switch
    {
        "Title" => game.IsShown("Title/SignIn") || game.IsShown("Title/Prompt"),
        "Lobby" => PopupUI.popupStack.Count == 0 && !CommonIndicatorManager.IsShowIndicator,
        _ => false,
    };

    /// <summary>Tries the way home, and says how far it came when it fails.</summary>
    public static string? TryGoHome(GameDriver game, Random random)
    {
        var trail = new List<string>();
        var deadline = Time.UnscaledNow + BudgetSeconds;
        while (!IsHome(game))
        {
            if (Time.UnscaledNow > deadline || game.Device.QuitRequested)
            {
                return $"no way home from '{Scenes.Current}' after: {string.Join(", ", trail.Distinct().TakeLast(6))} ({State(game)})";
            }

            trail.Add(Step(game, random));
            game.Seconds(StepSeconds);
        }

        return null;
    }

    private static string Step(GameDriver game, Random random)
    {
        if (Input.IsPointerDown)
        {
            game.PointerUp();
            return "let go";
        }

        // The screens of the phone's services, such as an ad, lie over the busy indicator and take the back key.
        if (CommonIndicatorManager.IsShowIndicator && CommonUIManager.PlatformScreens == 0 || Scenes.Current is "Splash" or "")
        {
            return $"wait in {Scenes.Current}";
        }

        // Quitting the game leads nowhere.
        var quit = Scenes.AllObjects.FirstOrDefault(found => found.IsActiveInScene && found.Name == QuitPopup)?.Transform;
        var open = GameDriver.Tappable().Where(button => quit is null || !button.Target.Transform.IsWithin(quit)).ToList();

        // A field, such as the nickname's, must be filled in before its OK button does anything; a name may be taken.
        if (open.FirstOrDefault(button => button.Target.Get<InputField>() is { } input
            && (!input.Text.StartsWith(Nickname) || random.Next(2) == 0)) is { Target: not null } field)
        {
            game.TapAt(field.Point);
            game.Press(Key.End);
            for (var left = field.Target.Require<InputField>().Text.Length; left > 0; left--)
            {
                game.Press(Key.Backspace);
            }

            game.Type($"{Nickname}{random.Next(10_000)}");
            return $"typed into {field.Target.Path}";
        }

        foreach (var name in WaysOut)
        {
            if (open.FirstOrDefault(button => button.Target.Name == name) is { Target: not null } way)
            {
                var said = PopupUI.popupStack.Count > 0 ? $" on \"{TextsOf(PopupUI.popupStack[^1].SceneObject)}\"" : "";
                game.TapAt(way.Point);
                return way.Target.Path + said;
            }
        }

        // Panels that want a choice, such as the level-up cards, have no way out but to choose; the back key does the rest.
        if (random.Next(2) == 0 && open.Count > 0)
        {
            var choice = open[random.Next(open.Count)];
            game.TapAt(choice.Point);
            return choice.Target.Path;
        }

        game.Press(Key.Escape);
        return "back key";
    }

    private static string TextsOf(SceneObject popup) =>
        string.Join(" | ", popup.GetAllInChildren<Label>().Where(label => label.IsActive).Select(label => label.Text));

    /// <summary>What may hold the busy indicator up, for the report of a failed way home.</summary>
    private static string State(GameDriver game) =>
        $"last requests {string.Join(' ', game.Network.Requests.TakeLast(4))}, {game.Network.Held} held, "
        + $"busy={CommonIndicatorManager.IsShowIndicator} sending={Velkaro.QX.VKWWW.instance.isProcessing} "
        + $"store={BillingManager.Instance.ResponseReady} ad={RewardedAdManager.Instance.CurrentStatus} "
        + $"service screens={CommonUIManager.PlatformScreens}";
}
