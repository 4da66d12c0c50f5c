namespace Velkaro;

/// <summary>A button that sweeps a chapter a fixed number of times, without asking.</summary>
public sealed class DungeonSweepInfo(int sweepCount) : Behaviour
{
    private ChapterData? chapterData;

    public void ShowInfo(ChapterData chapter) => chapterData = chapter;

    public void Click_Sweep()
    {
        if (chapterData is not null)
        {
            ChapterManager.Instance.SendSweepTicket(chapterData.id, sweepCount, (_, _) => { });
        }
    }
}
