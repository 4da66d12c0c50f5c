namespace Velkaro.QX;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class AttendanceManager
{
    public void ShowDailyAttendancePopup() => Get(GetNormalTypeAttendanceID())?.SetView();

    public int GetNormalTypeAttendanceID() => 0;
}
