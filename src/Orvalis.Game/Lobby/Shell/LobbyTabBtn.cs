namespace Velkaro;

/// <summary>What one of the main tabs opens, and its picture and name.</summary>
public sealed record LobbyTabIconSTO(LobbyTab lobbyTab, Sprite Icon, string LangKey)
{
    public LobbyTab Tab => lobbyTab;

    public Sprite GetSprite() => Icon;

    public string GetTabName() => LangKey;
}

/// <summary>One button of the lobby's tab bar.</summary>
public sealed class LobbyTabBtn(Image icon, Label name) : Behaviour
{
    private LobbyTabIconSTO? lobbydataSTO;

    public Image uiImg => icon;

    public Label localizeUI => name;

    public void InitData(LobbyTabIconSTO record) =>
        (lobbydataSTO, icon.Sprite, name.Term) = (record, record.GetSprite(), record.GetTabName());

    public void Click()
    {
        if (lobbydataSTO is not null)
        {
            LobbyUIManager.Instance.ClickMainTabBtn(lobbydataSTO.Tab);
        }
    }
}
