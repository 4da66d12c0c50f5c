namespace Velkaro;

// The stepper that shows what higher grades bring.
public abstract partial class CollectionPopup
{
    private List<ItemModelAwakenData> nextDatas = [];

    public Label levelText { get; set; } = null!;
    public SceneObject minusButton { get; set; } = null!;
    public SceneObject plusButton { get; set; } = null!;
    public SceneObject resetButton { get; set; } = null!;

    /// <summary>The grade that is being shown.</summary>
    public int AddVal { get; private set; }

    public void Click_PreLevelUP() => Preview(AddVal + 1);

    public void Click_PreLevelDown() => Preview(AddVal - 1);

    public void Click_Reset() => Preview(Selected.Grade);

    public void ChangeRefresh()
    {
        var shown = nextDatas.Find(row => row.Upgrade == AddVal) ?? Selected.awakenData;
        var isAhead = AddVal > Selected.Grade;
        levelText.Text = Selected.IsMax ? ZTUtill.MaxLevelText : shown.LV_str;
        levelText.Color = Color.Hex(isAhead ? Util.COLOR_GREEN : Util.COLOR_YELLOW);
        minusButton.Active = isAhead;
        plusButton.Active = AddVal < nextDatas.Count - 1;
        resetButton.Active = AddVal > 0;
        DrawGrade(shown, isAhead || !Selected.IsOwned ? null : Selected.awakenNextData);
    }

    /// <summary>The grades of every model of the kind.</summary>
    protected abstract List<ItemModelAwakenData> PreviewRows();

    /// <summary>Shows what a grade brings. <paramref name="upcoming"/> is the grade on sale, while the owned one is shown.</summary>
    protected abstract void DrawGrade(ItemModelAwakenData shown, ItemModelAwakenData? upcoming);

    private void Preview(int grade)
    {
        SoundController.Instance.UI_MainBTN();
        AddVal = grade;
        ChangeRefresh();
    }
}
