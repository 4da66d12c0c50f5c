namespace Velkaro;

/// <summary>The relay chain as a path that zigzags down two columns, and the time until its season ends.</summary>
public sealed class SteppingStonesPopup : PopupUI, IRemainEndUI
{
    public RemainEndTimeUI? remainEndTimeUI { get; set; }

    public Label endTimeText { get; set; } = null!;

    public Label titleText { get; set; } = null!;

    public Label descText { get; set; } = null!;

    /// <summary>The path, two steps a row.</summary>
    public VKListView listView { get; set; } = null!;

    public string startBgm { get; set; } = "";

    public List<RelayProductVM> Steps { get; private set; } = [];

    public DateTime EndTime => Steps.FirstOrDefault()?.EndTime ?? Device.UtcNow;

    /// <summary>The steps in the order of the path: each row of two is read left to right, every second row right to left.</summary>
    public static List<RelayProductVM> Zigzag(IEnumerable<RelayProductVM> steps)
    {
        List<RelayProductVM> path = [.. steps];
        for (var i = 0; i < path.Count - 1; i++)
        {
            if (path[i].ProductData.Phase % 4 == 3)
            {
                (path[i], path[i + 1]) = (path[i + 1], path[i]);
                i++;
            }
        }

        return path;
    }

    protected override void OnEnable()
    {
        RelayProductManager.Instance.OnChange += ShowProgress;
        Localization.Changed += ShowEndTime;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RelayProductManager.Instance.OnChange -= ShowProgress;
        Localization.Changed -= ShowEndTime;
    }

    // A trail that has given everything says so, rather than leaving a path of taken steps.
    private void ShowProgress() =>
        descText.Term = Steps.Count > 0 && Steps.TrueForAll(step => step.IsPurchased) ? "SteppingStone_AllClaimed" : "SteppingStone_Desc";

    /// <summary>The last day on which a season that ends at that moment is still open.</summary>
    public static DateTime LastDay(DateTime end) => end == DateTime.MinValue ? end : end.AddTicks(-1).Date;

    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
        if (startBgm != "")
        {
            SoundManager.instance.PlaySound(startBgm, false, 0.1f);
        }

        Steps = Zigzag((popupData as SteppingStonesPopupData)?.Steps ?? []);
        SoundManager.instance.PlaySound("gacha_popup_cha", false, 0.1f);
        if (remainEndTimeUI is null)
        {
            Close();
            return;
        }

        remainEndTimeUI.SceneObject.Active = true;
        remainEndTimeUI.SetData(this, Close);
        ShowEndTime();
        titleText.Term = "SteppingStone_Title";
        ShowProgress();
        listView.SetItems(Steps, -1, 0.5f, 0.5f);
    }

    // The season ends at the first moment after its last day, so that is the day to name.
    private void ShowEndTime()
    {
        var end = LastDay(EndTime).DateText();
        var left = Localization.Get("SeasonPassDaysLeft", (EndTime - Timef.time).RemainTimeText_Simple());
        endTimeText.Text = Localization.Get("SeasonEndTime", end, left);
    }
}
