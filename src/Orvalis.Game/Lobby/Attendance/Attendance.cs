namespace Velkaro.QX;

/// <summary>The server's record of one log-in event.</summary>
public sealed partial class Attendance : Nullable
{
    /// <summary>The id of the event's <see cref="AttendanceData"/>.</summary>
    public int id;

    public int attendanceCount;

    /// <summary>Whether today's visit is still to be shown.</summary>
    public bool isAttendance;
}
