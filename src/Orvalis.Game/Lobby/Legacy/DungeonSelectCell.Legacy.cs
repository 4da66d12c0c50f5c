namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class DungeonSelectCell
{
    public void Click_Ranking() => Log.Info("ranking click");
}
