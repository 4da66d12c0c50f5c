namespace Velkaro.QX;

/// <summary>Shows how to find the running log-in event, its record and its rewards.</summary>
public sealed class AttendanceExample : Behaviour
{
    public void Example()
    {
        if (AttendanceTable.GetActiveDataWithType(AttendanceManager.CONST_NORMAL_ATTENDANCE_TYPE, Timef.time) is { } row
            && AttendanceManager.Instance.Get(row.id) is { } record)
        {
            foreach (var (index, reward) in row.RewardConsumeDataList.ConsumeDatas.Index())
            {
                new AttendanceExampleCell().Show(index + 1, record, reward);
            }
        }
    }
}

/// <summary>The day cell of <see cref="AttendanceExample"/>, which draws nothing.</summary>
public sealed class AttendanceExampleCell
{
    public void Show(int day, Attendance record, ConsumeData reward) { }
}

/// <summary>Shows how to claim the whole mailbox without the reward popup.</summary>
public sealed class MessageExample : Behaviour
{
    public void ReceiveAll() => MessageManager.Instance.ReceiveAllMessage(_ => { }, showReward: false);
}

/// <summary>Shows how to claim one letter without the reward popup.</summary>
public sealed class MessageCellExample(Message message) : Behaviour
{
    public void Receive() => MessageManager.Instance.ReceiveMessage(message, _ => { }, showReward: false);
}

/// <summary>Shows how to fetch a notice's banner, into the image named "TempTexture" beneath it.</summary>
public sealed class NoticeDetailExample : Behaviour
{
    public void Show(Notice notice) => notice.GetDetail(ok =>
    {
        if (ok && notice.GetTexture() is { } banner)
        {
            SceneObject.GetAllInChildren<Image>().FirstOrDefault(image => image.SceneObject.Name == "TempTexture")
                ?.Size(banner.Size.X, banner.Size.Y).Sprite = banner;
        }
    });
}

/// <summary>The script of a scene for trying requests out; it does nothing.</summary>
public sealed class NetworkTestScene : Behaviour;
