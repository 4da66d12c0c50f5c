namespace Velkaro.Tips.Lists;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class TipListAdapter
{
    public StageData? SelectedDungeonData => SelectedValue?.cell.stageData;
}
