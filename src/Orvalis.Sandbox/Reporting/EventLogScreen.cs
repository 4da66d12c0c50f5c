/*
 * Once SandboxServices.Install has hooked OfferIn to Scenes.Loaded, each matching scene gets a tab
 * whose click builds the sheet from EventLog.Events.
 */
namespace Orvalis.Sandbox;

/// <summary>The latest events on screen, newest first. Under <c>--developer</c> a tab on the title and the lobby opens it.</summary>
public static class EventLogScreen
{
    private const int MostShown = 50;

    internal static void OfferIn(string scene)
    {
        // The "or" joins the two names inside the pattern, so the developer check covers both
        // scenes.
        if (Config.IsDeveloper && scene is nameof(SceneEnum.Title) or nameof(SceneEnum.Lobby))
        {
            var tab = SandboxLook.Button("Sandbox_Events", Open, isMain: false).Height(44).At(Anchor.Top, y: -2);
            Ui.Canvas("SandboxTab", CanvasOrder.BattlePanels, tab).SceneObject.Place();
        }
    }

    /// <summary>
    /// Reversing before taking keeps the latest: of 60 events, 60 down to 11 are shown.
    /// </summary>
    public static void Open() => SandboxScreen.Open("EventLog", "Sandbox_Events", cancelled: null, screen =>
    [
        Ui.Scroll(EventLog.Events.Reverse().Take(MostShown).Select(Row)).Gap(12).Height(640),
        SandboxLook.Button("Close", screen.Close),
    ]);

    private static SceneObject Row(SandboxEvent entry) =>
        SandboxLook.Text($"{entry.Time:HH:mm:ss}  {entry.Service}  {entry.Name}  {entry.Details}", Theme.Small)
            .Plain().Aligned(Align.Start);
}
