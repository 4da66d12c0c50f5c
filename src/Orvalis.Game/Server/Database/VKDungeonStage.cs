/*
 * Remembers the selected stage in memory and starts its chapter through ChapterManager.
 */
namespace Velkaro;

/// <summary>The stage chosen for the next run.</summary>
public sealed class VKDungeonStage() : VKDBData("Dungeon")
{
    public StageData? SelectedStage { get; private set; }

    public void SetDungeon(StageData? stage) => SelectedStage = stage;

    /// <summary>
    /// Needs a selected stage that has ChapterData; otherwise it throws.
    /// </summary>
    public void StartChapter(Action<bool, int> callback) =>
        ChapterManager.Instance.SendChapterStart(SelectedStage!.ChapterData!.id, callback);

    public override void Clear() => SelectedStage = null;
}
