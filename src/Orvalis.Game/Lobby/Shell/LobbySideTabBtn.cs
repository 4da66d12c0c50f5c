namespace Velkaro;

/// <summary>What one of the side buttons opens, and its name.</summary>
public sealed record LobbySideTabIconSTO(LobbySideTab lobbySideTab, string LangKey)
{
    public LobbySideTab Tab => lobbySideTab;

    public string GetTabName() => LangKey;
}

/// <summary>One button at the lobby's side. That of the three-day package shows only while the package is on offer.</summary>
public sealed class LobbySideTabBtn(LobbySideTabIconSTO lobbydataSTO) : Behaviour
{
    public Label? localizeUI { get; init; }

    public void Click() => LobbyUIManager.Instance.ClickSideTabBtn(lobbydataSTO.Tab);

    protected override void OnEnable()
    {
        localizeUI?.Term = lobbydataSTO.GetTabName();
        if (lobbydataSTO.Tab == LobbySideTab.ThreeDaysPackage)
        {
            SceneObject.Active = DaysPackageManager.Instance.IsActive;
        }
    }
}
