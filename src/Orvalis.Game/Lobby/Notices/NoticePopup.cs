namespace Velkaro;

/// <summary>The list of notices, and the panel in which one is read.</summary>
public sealed class NoticePopup : PopupUI
{
    public Func<NoticeCell> cellTemplate { get; set; } = null!;
    public Box cellParent { get; set; } = null!;
    public NoticeDetailPopup noticeDetailPopup { get; set; } = null!;
    public SceneObject emptyObj { get; set; } = null!;

    /// <summary>Closes the notice that is being read; the list stays.</summary>
    public override void OnClickOK()
    {
        SoundController.Instance.UI_MainBTN();
        noticeDetailPopup.SceneObject.Active = false;
    }

    public override bool BackBtnAction()
    {
        var isReading = noticeDetailPopup.SceneObject.Active;
        if (isReading)
        {
            OnClickOK();
        }

        return isReading;
    }

    protected override void OnStart()
    {
        var notices = NoticeManager.Instance.Datas;
        emptyObj.Active = notices.Count == 0;
        foreach (var notice in notices)
        {
            var cell = cellTemplate();
            cell.Show(notice, this);
            cellParent.Holding(cell);
        }
    }
}
