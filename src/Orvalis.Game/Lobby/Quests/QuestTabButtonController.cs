namespace Velkaro;

/// <summary>One tab of the quest popup: what it shows, and the highlight on its button.</summary>
public sealed class QuestTabButton(SceneObject content, SceneObject onImageObj) : Behaviour
{
    public SceneObject OnImageObj => onImageObj;

    public void ButtonClick() => content.Active = OnImageObj.Active = true;

    internal void Hide() => content.Active = OnImageObj.Active = false;
}

/// <summary>Shows one of the quest popup's tabs at a time.</summary>
public sealed class QuestTabButtonController : Behaviour
{
    public List<QuestTabButton> Tabs { get; } = [];

    public void ButtonActiveControl(int index)
    {
        Tabs.ForEach(tab => tab.Hide());
        Tabs[index].ButtonClick();
    }
}
