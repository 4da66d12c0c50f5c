/*
 * Decides at start whether the map's dark wash shows: on from chapter 11 except in rank chapters,
 * and off when stage or chapter data is missing.
 */
namespace Velkaro;

/// <summary>Lays the map's night filter over the late chapters.</summary>
public sealed class StageObj : Behaviour
{
    private const int LastUnfilteredChapter = 10;

    public SceneObject? Filter { get; init; }

    protected override void OnStart()
    {
        if (Filter is null)
        {
            Log.Error("Filter is Null");
            return;
        }

        // InitStage sets stageData before it instantiates the map, so it can be read here.
        Filter.Active = InGameManager.Instance.stageData is { ChapterId: > LastUnfilteredChapter, ChapterData.IsRankChapter: false };
    }
}
