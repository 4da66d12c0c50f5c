namespace Velkaro;

/// <summary>Holds a quest row for a scene that lists quests itself; it has no behaviour.</summary>
public sealed class QuestManager : UI_Singleton<QuestManager>
{
    public SceneObject? questCell { get; set; }
}
