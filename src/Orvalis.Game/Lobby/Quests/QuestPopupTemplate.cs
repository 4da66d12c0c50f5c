/*
 * Builds the quest page: one row per daily quest, one per achievement group, and a tab bar that
 * shows one of the two lists at a time. Row makes the widgets and hands them to the cell, which
 * later writes progress and reward into them. Tab registers each button with the shared
 * controller, so the order of the Tab calls decides the indexes. Only the achievement cells are
 * kept in the popup, whose Refresh sets them up.
 */
namespace Velkaro;

/// <summary>The layout of <see cref="QuestPopup"/>, with a row for each daily quest and achievement group of the tables.</summary>
internal static class QuestPopupTemplate
{
    [Template("ZT/Popup/QuestPopup")]
    public static SceneObject Build() => Kit.Page<QuestPopup>("Lobby_quest", [WealthType.BLUE_DIA], popup =>
    {
        // A lazy query: the rows are built when List's scroll box enumerates it, and a second pass
        // would build them anew.
        var quests = DailyQuestTable.Datas.OrderBy(row => row.Index).Select(row => Row(new QuestCell(row.id), $"Quest{row.id}"));
        // Several tiers can share a group, so tiers of groups 1, 1 and 2 give two rows.
        var groups = AchievementTable.Rows.Select(tier => tier.AchievementGroup).Distinct();
        popup.cells.AddRange(groups.Select(group => Row(new AchievementCell(group), $"Achievement{group}")));

        var daily = List("Lobby/tab_quest", "Quest_DailyHint", quests).Named("Daily");
        var achievements = List("UIAtlas/shop_victory", "Quest_AchievementsHint", popup.cells).Named("Achievements");
        var tabs = new QuestTabButtonController();
        var bar = Kit.Row(
            Tab(tabs, "Quest_Daily", daily).Holding(popup.dailyRedDot = Kit.RedDot()),
            Tab(tabs, "Quest_Achievements", achievements).Holding(popup.redDot = Kit.RedDot()));
        // Needs both tabs registered; it hides the two lists, then shows the daily one.
        tabs.ButtonActiveControl(0);
        return [bar.SceneObject.With(tabs), daily, achievements];
    });

    private static Button Tab(QuestTabButtonController tabs, string term, SceneObject content)
    {
        // Read before the tab is added, so the first tab gets 0 and the second 1.
        var index = tabs.Tabs.Count;
        var chosen = Ui.Image("Kit/button_secondary", Kit.Term(term, Theme.Heading).OneLine()).Pad(12, 0, 12, 8).At(Anchor.Fill).Margin(0, 0, 0, -4);
        var button = Ui.Image("Kit/well", Kit.Term(term, Theme.Heading).OneLine().Tint(Theme.Muted).Margin(12, 0), chosen).Height(72).AsButton(() =>
        {
            SoundController.Instance.UI_MainBTN();
            tabs.ButtonActiveControl(index);
        });
        tabs.Tabs.Add(button.SceneObject.Add(new QuestTabButton(content, chosen)));
        return button.Named($"{content.Name}Tab");
    }

    private static Box List(string picture, string hintTerm, IEnumerable<GoalCell> rows) => Ui.Column(
        Ui.Row(Ui.Icon(picture, 80), Kit.Term(hintTerm, 22).Tint(Theme.Muted).Aligned(Align.Start).Grow()).Gap(16).Pad(20, 0),
        Ui.Scroll(rows.Select(row => row.SceneObject)).Gap(8).Grow()).Gap(16).Grow();

    private static T Row<T>(T cell, string name) where T : GoalCell
    {
        var (goldFrame, amberFace) = (Overlay("Kit/card_gold"), Overlay("Kit/button_primary"));
        // ShowProgress switches both on only while the reward can be claimed.
        cell.highlights = [goldFrame, amberFace];
        cell.Name = Kit.Text().Named("Name").Aligned(Align.Start).AtMost(height: 60);
        (cell.slider, cell.progressCount) = (Kit.Bar(Theme.Teal, 20), Kit.Text(size: Theme.Small).Named("Progress").OneLine());
        cell.receiveBtn = Kit.Button(ButtonStyle.Quiet, cell.Click_Receive, amberFace, Kit.Term("Claim").OneLine().Margin(10, 0, 10, 8));
        return Ui.Row(
            goldFrame,
            cell.rewardCell = Kit.RewardCell(88),
            Ui.Column(cell.Name, Ui.Row(cell.slider.Grow(), cell.progressCount).Gap(8)).Gap(4).Grow(),
            cell.receiveBtn.Named("Claim").Size(132, 68).Pad(0),
            cell.Complete = Ui.Column(Ui.Icon("Kit/check", 52), Kit.Caption("Quest_Done").OneLine()).Named("Complete").Width(132))
            .Named(name).Gap(14).Pad(18, 0, 18, 2).Height(124).Background("Kit/card").SceneObject.Add(cell);
    }

    /// <summary>
    /// Fills its parent and lets clicks through, so the amber face does not block the claim button.
    /// </summary>
    private static Image Overlay(string sprite) => Ui.Image(sprite).At(Anchor.Fill).IgnoringPointer();
}
