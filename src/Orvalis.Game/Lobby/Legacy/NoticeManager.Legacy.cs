namespace Velkaro.QX;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class NoticeManager
{
    public List<Notice> GetNotReadNotices() => Datas.FindAll(notice => !notice.read);
}
