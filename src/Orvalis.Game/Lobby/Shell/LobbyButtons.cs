namespace Velkaro;

/// <summary>The look of the lobby's tabs and side buttons. Each is named after its enum member.</summary>
internal static class LobbyButtons
{
    public static Box TabBar(RedDotManager dots)
    {
        LobbyTab[] tabs = Enum.GetValues<LobbyTab>();
        var bar = Ui.Row(tabs.Select(Tab)).Named("Tabs").Gap(4).Pad(8, 12, 8, 8).Height(124).Background("Lobby/tab_bar");
        bar.Transform.Children[(int)LobbyTab.quest].SceneObject.WithChildren(dots.dailyRedDot = Kit.RedDot());
        var records = Array.ConvertAll(tabs, tab => new LobbyTabIconSTO(tab, Sprites.Get($"Lobby/tab_{tab}"), $"Lobby_{tab}"));
        bar.SceneObject.Add(new LobbyTabController(bar, records));
        return bar;
    }

    /// <summary>A picture on a round plate, over its name.</summary>
    public static Button Side(string sprite, Label name, Action? clicked) => Ui.Column(
        Ui.Image("Lobby/plate", Ui.Icon(sprite, 76)).Size(88, 88).AlignSelf(Align.Center),
        name.OneLine().Height(26).Margin(0, -12, 0, 0)).Width(120).AsButton(clicked);

    public static LobbySideTabBtn Side(LobbySideTab tab)
    {
        var button = new LobbySideTabBtn(new(tab, $"Lobby_{tab}")) { localizeUI = Kit.Text(size: Theme.Small) };
        return Side(IconOf(tab), button.localizeUI, button.Click).Named($"{tab}").SceneObject.Add(button);
    }

    /// <summary>A side button whose picture needs no name.</summary>
    public static LobbySideTabBtn Small(LobbySideTab tab)
    {
        var button = new LobbySideTabBtn(new(tab, ""));
        return Kit.Button(ButtonStyle.Quiet, button.Click, Ui.Icon(IconOf(tab), 54)).Size(68, 68).Pad(0, 0, 0, 7).Named($"{tab}")
            .SceneObject.Add(button);
    }

    /// <summary>The red dot on the rim of a side button's plate.</summary>
    public static Image Dot() => Kit.RedDot().At(Anchor.TopRight, -12, 0);

    private static string IconOf(LobbySideTab tab) => $"Lobby/side_{tab.ToString().ToLowerInvariant()}";

    private static SceneObject Tab(LobbyTab tab)
    {
        var button = new LobbyTabBtn(
            Ui.Icon(null, 80).At(Anchor.Top, y: 6), Kit.Text(size: Theme.Small).OneLine().Height(28).At(Anchor.BottomEdge, y: 4));
        return Ui.Image("Kit/card", button.uiImg, button.localizeUI).Named($"{tab}").Height(104).Grow().AsButton(button.Click)
            .SceneObject.With(button);
    }
}
