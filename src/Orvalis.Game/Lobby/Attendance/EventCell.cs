/*
 * Shows one day's reward with its done and today marks. Show stores the day so that ShowDay, which
 * is also given to FollowLanguage, can write the text again without arguments.
 */
namespace Velkaro;

/// <summary>One day of the attendance calendar.</summary>
public sealed class EventCell(Label dayText, GachaResultCell cell, SceneObject completeImage, SceneObject todayImage) : BaseUISubScribe
{
    private int _day;

    public void Show(int day, int attendanceCount, ConsumeData reward)
    {
        (_day, SceneObject.Name) = (day, $"Day{day}");
        // With a count of 3, days 1 to 3 are complete and day 3 alone is today; a count of 0 marks
        // none.
        completeImage.Active = attendanceCount >= day;
        todayImage.Active = attendanceCount == day;
        cell.InitSetting(reward);
        ShowDay();
    }

    protected override void SubScribe(bool active) => FollowLanguage(active, ShowDay);

    private void ShowDay() => dayText.Text = Localization.Get("Attendance_Day", _day);
}
