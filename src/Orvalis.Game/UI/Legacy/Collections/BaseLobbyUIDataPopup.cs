/*
 * Runs a collection screen: a list of cells, one selected record, and buttons whose state follows
 * that record. SetPopupInfo loads and sorts the records, builds a cell for each and selects the
 * first. Cell clicks come back through CellClick, which stores the SortIndex; selectData,
 * IsLevelup and IsEquip are worked out from it on demand. HandlerChangeModel reloads the same
 * records and selects the same id again. Subclasses supply the records, the server calls and what
 * ActEvent does with the selection.
 */
namespace Velkaro;

/// <summary>Base of a popup that lists collectables as cells, with buttons to summon, level up and equip.</summary>
public abstract class BaseLobbyUIDataPopup<T, U> : PopupUI where T : BaseLobbyUIDataSto where U : BaseLobbyUICelll<T>
{
    private int selectSortid;
    private List<T> records = [];

    public Template cellTemplate { get; set; } = null!;

    public Transform mParent { get; set; } = null!;

    public ScrollView? scroll { get; set; }

    public Label? equipStatusText { get; set; }

    public Button levelupBtn { get; set; } = null!;

    public Button EquipBtn { get; set; } = null!;

    /// <summary>The label of the count, and its term with the parameters "currentCnt" and "maxCnt".</summary>
    public (Label Label, string Term)? mainListParam { get; set; }

    public RigGraphic? upgradeView { get; set; }

    public bool IsUpgradeAnim { get; private set; }

    /// <summary>The records as the cells show them, asked for once when the popup is set up.</summary>
    public List<T> UIDatas => records;

    public int MaxCount => UIDatas.Count;

    /// <summary>
    /// Null when no record has the stored id, as in an empty list, which makes IsLevelup and
    /// IsEquip false. Among duplicate ids the first in the list wins.
    /// </summary>
    public T? selectData => UIDatas.Find(record => record.SortIndex == selectSortid);

    public bool IsLevelup => selectData is { IsUpgrade: true };

    public bool IsEquip => selectData is { IsEquip: true };

    protected U[] cells { get; private set; } = [];

    protected virtual string IsEquipedLocalStr => "Equiped";

    protected virtual bool IsEquipBtnActive => selectData is { IsPossess: true, IsEquip: false };

    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        records = GetLobbyUIData();
        // Comes before sorting, so that the comparison can read what InitSetting loads.
        InitDatas();
        // Scrolling stays off until OnSetLayOutVertical turns it on again.
        scroll?.Enabled = false;
        records = SortIndexHelper.Sorted(records);
        DropCells();
        cells = [.. UIDatas.Select(MakeCell)];
        AddInitCell();
        ShowCount();
        CellClick(UIDatas.FirstOrDefault()?.SortIndex ?? 0);
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    public void HandlerChangeModel()
    {
        InitDatas();
        ShowCount();
        // Selecting the same id again refreshes the buttons and runs the hooks; the cells and
        // their order stay as built.
        CellClick(selectSortid);
    }

    public void Click_Summon()
    {
        if (CheckWealth())
        {
            SendServer_Gacha();
        }
    }

    public void Click_LevelUP()
    {
        if (IsLevelup)
        {
            StartRoutine(PlayUpgrade());
            // Sent without waiting for the animation, and also when there is no upgradeView to
            // play it.
            SendServer_AwakenUpInvoke();
        }
    }

    public void Click_Equip()
    {
        // Asks for possession only, so a subclass whose IsEquipBtnActive stays true for an
        // equipped record still gets its request sent.
        if (selectData is { IsPossess: true })
        {
            EquipSound();
            SendServer_EquipInvoke();
        }
    }

    protected abstract List<T> GetLobbyUIData();

    protected virtual void AddInitCell() { }

    protected virtual void AddChangeRefresh() { }

    protected virtual void AddSelectRefresh() { }

    protected abstract void SubScribe(bool subscribe);

    protected abstract void ActEvent(T? record);

    protected abstract void SendServer_Gacha();

    protected abstract bool CheckWealth();

    protected abstract void SendServer_AwakenUpInvoke();

    protected abstract void SendServer_EquipInvoke();

    protected virtual void EquipSound() => SoundController.Instance.EquipSound();

    protected virtual void PopupSound() { }

    protected override void OnSetLayOutVertical() => scroll?.Enabled = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        upgradeView?.SceneObject.Active = false;
        upgradeView?.Rig.Completed += _ => IsUpgradeAnim = false;
    }

    protected override void OnEnable()
    {
        SubScribe(true);
        // Enabling empties the list and SetPopupInfo is what fills it, so SetPopupInfo has to run
        // afterwards.
        DropCells();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SubScribe(false);
        DropCells();
    }

    private void InitDatas() => UIDatas.ForEach(record => record.InitSetting());

    private U MakeCell(T record) => cellTemplate.Instantiate(mParent).Require<U>().Set(cell => cell.InitCell(record, CellClick));

    private void DropCells()
    {
        Array.ForEach(cells, cell => cell.SceneObject.Destroy());
        cells = [];
    }

    private void ShowCount()
    {
        // The pattern fails on a null mainListParam, so a popup without a count skips this. With 3
        // of 10 records owned, currentCnt is 3 and maxCnt is 10.
        if (mainListParam is var (label, term))
        {
            var owned = UIDatas.Count(record => record.IsPossess);
            label.Text = Localization.GetWith(term, [new("currentCnt", $"{owned}"), new("maxCnt", $"{MaxCount}")]);
        }

        AddChangeRefresh();
    }

    private void CellClick(int sortId)
    {
        // Stored first, because the steps below read the selection through selectData.
        selectSortid = sortId;
        ActEvent(selectData);
        equipStatusText?.Term = IsEquip ? IsEquipedLocalStr : "Equip";
        Util.SetButtonInteractable(levelupBtn, IsLevelup);
        Util.SetButtonInteractable(EquipBtn, IsEquipBtnActive);
        AddSelectRefresh();
    }

    private IEnumerator<Wait?> PlayUpgrade()
    {
        if (upgradeView is null)
        {
            yield break;
        }

        upgradeView.SceneObject.Active = IsUpgradeAnim = true;
        SoundController.Instance.UpgradeSound();
        upgradeView.Rig.Play("animation");
        activeBlock(true);
        // The Completed handler added in OnCreate clears the flag; until then the block stays on.
        yield return Wait.Until(() => !IsUpgradeAnim);
        activeBlock(false);
    }
}
