namespace Velkaro.QX;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class ChapterData
{
    public int GetTimePoint(float t) => TimePoint?.ElementAtOrDefault(Array.FindIndex(TimeRank ?? [], limit => limit >= t)) ?? 0;

    public int GetHitPoint(int hitCount) =>
        HitPoint?.ElementAtOrDefault(Array.FindIndex(HitRank ?? [], limit => limit >= hitCount)) ?? 0;
}
