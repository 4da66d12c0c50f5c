using System.Globalization;

namespace Velkaro;

/// <summary>The relay chain as a path that zigzags down two columns, and the time until its season ends.</summary>
public sealed class SteppingStonesPopup : PopupUI, IRemainEndUI
{
    private readonly List<RelayProductCellUI> cells = [];

    public RemainEndTimeUI? remainEndTimeUI { get; set; }

    public Label endTimeText { get; set; } = null!;

    public Label titleText { get; set; } = null!;

    public Label descText { get; set; } = null!;

    public Transform listTr { get; set; } = null!;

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
        // The season ends at the first moment after its last day, so that is the day to name.
        var end = LastDay(EndTime).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        var left = Localization.Get("SeasonPassDaysLeft", (EndTime - Timef.time).RemainTimeText_Simple());
        endTimeText.Text = Localization.Get("SeasonEndTime", end, left);
        (titleText.Term, descText.Term) = ("SteppingStone_Title", "SteppingStone_Desc");
        Fill();
    }

    private void Fill()
    {
        while (cells.Count < Steps.Count)
        {
            cells.Add(Templates.Get(RelayTemplates.CellPath).Instantiate(listTr).Require<RelayProductCellUI>());
        }

        foreach (var (index, cell) in cells.Index())
        {
            if (index < Steps.Count)
            {
                cell.ShowUI(Steps[index]);
            }
            else
            {
                cell.HideUI();
            }
        }
    }
}
