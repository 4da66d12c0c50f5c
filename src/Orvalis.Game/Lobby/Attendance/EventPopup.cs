/*
 * Fills the calendar from the active event's table row and the player's record, rebuilding every
 * cell on activation and whenever AttendanceManager raises OnChange.
 */
namespace Velkaro;

/// <summary>The attendance calendar: a cell for each day of the running log-in event.</summary>
public sealed class EventPopup(Func<EventCell> cellTemplate, Box cellParent, Label title) : BaseUISubScribe
{
    private readonly List<EventCell> _cells = [];

    protected override void SubScribe(bool active)
    {
        // Removing the handler first keeps a repeated activation from subscribing twice, and is
        // all that deactivation needs.
        AttendanceManager.Instance.OnChange -= BuildCells;
        if (active)
        {
            AttendanceManager.Instance.OnChange += BuildCells;
            BuildCells();
        }
    }

    private void BuildCells()
    {
        _cells.ForEach(cell => cell.Hidden().SceneObject.Destroy());
        _cells.Clear();
        var row = AttendanceTable.GetActiveDataWithType(AttendanceManager.CONST_NORMAL_ATTENDANCE_TYPE, Timef.time);
        // Set before the early return, so an event without a record still shows its name over an
        // empty grid.
        title.Term = row?.NameKey ?? "Attendance_None";
        if (row is null || AttendanceManager.Instance.Get(row.id) is not { } record)
        {
            return;
        }

        foreach (var (index, reward) in row.RewardConsumeDataList.ConsumeDatas.Index())
        {
            var cell = cellTemplate();
            cellParent.Holding(cell);
            // Days count from 1, the index from 0.
            cell.Show(index + 1, record.attendanceCount, reward);
            _cells.Add(cell);
        }
    }
}
