namespace Velkaro;

/// <summary>Hands each button of the tab bar the record of its place, and hides a button that has none.</summary>
public sealed class LobbyTabController(Box grid, LobbyTabIconSTO[] lobbytabSTOs) : BaseUISubScribe
{
    private List<LobbyTabBtn> tabBtns = [];

    protected override void SubScribe(bool active)
    {
        LobbyUIManager.OnInit -= SetUp;
        if (active)
        {
            LobbyUIManager.OnInit += SetUp;
        }
    }

    private void SetUp()
    {
        tabBtns = [.. grid.SceneObject.GetAllInChildren<LobbyTabBtn>()];
        foreach (var (place, button) in tabBtns.Index())
        {
            if (Array.Find(lobbytabSTOs, record => (int)record.Tab == place) is { } found)
            {
                button.InitData(found);
            }
            else
            {
                button.SceneObject.Active = false;
            }
        }
    }
}
