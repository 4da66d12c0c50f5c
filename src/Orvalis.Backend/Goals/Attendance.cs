namespace Orvalis.Backend;

/// <summary>What the first visit of a UTC day brings: the calendar's next reward, and the free tickets.</summary>
internal static class Attendance
{
    public static object Check(Player player, Request request)
    {
        TopUp(player);
        List<Reward> due = [];
        List<object> attendances = [];
        foreach (var calendar in player.Catalog.Attendances.Where(row => row.IsRunning(player.Now)))
        {
            var mark = player.State.Attendance.GetValueOrDefault(calendar.Id) ?? new AttendanceMark(0, default);
            var isNewDay = mark.Date < player.Now.Date;
            if (isNewDay)
            {
                // A missed day costs nothing, and a full calendar starts over.
                mark = new AttendanceMark((mark.Count % calendar.Days.Length) + 1, player.Now.Date);
                player.State.Attendance[calendar.Id] = mark;
                due.Add(calendar.Days[mark.Count - 1]);
            }

            attendances.Add(new { calendar.Id, attendanceCount = mark.Count, isAttendance = isNewDay });
        }

        return new { attendances, rewards = player.Grant(due) };
    }

    private static void TopUp(Player player)
    {
        if (player.Today.ToppedUp)
        {
            return;
        }

        player.Today.ToppedUp = true;
        foreach (var money in player.Catalog.Moneys.Where(row => row is { Currency: not Currency.HEART, ChargeMax: > 0 }))
        {
            player.Wallet.Add(money.Currency, Math.Max(0, money.ChargeMax - player.Wallet.Balance(money.Currency)));
        }
    }
}

/// <summary>The day of a calendar that a player has reached, from 1, and when.</summary>
internal sealed record AttendanceMark(int Count, DateTime Date);

/// <summary>A row of "Attendances": a calendar with one reward a day.</summary>
internal sealed class AttendanceRow(TableRow row)
{
    private readonly DateTime? _start = row.Time("StartTime");
    private readonly DateTime? _end = row.Time("EndTime");

    public int Id { get; } = row.Id;

    public Reward[] Days { get; } = row.Rewards("RewardType", "RewardID", "RewardAmount");

    public bool IsRunning(DateTime now) => _start <= now && now < _end;
}
