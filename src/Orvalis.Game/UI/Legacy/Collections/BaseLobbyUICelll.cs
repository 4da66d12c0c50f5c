/*
 * Draws one collectable into whichever parts a cell has, and reports clicks on it. InitCell hands
 * over the record and the click callback, HandlerClick hands over the screen's selection, and both
 * end in Redraw. A click only passes the record's SortIndex outward, so the cell looks selected
 * once HandlerClick brings that same record back.
 */
namespace Velkaro;

/// <summary>Base of the cell that shows one collectable. Every part is optional.</summary>
public abstract class BaseLobbyUICelll<T> : VKBehaviour where T : BaseLobbyUIDataSto
{
    private T? selectModel;
    private Action<int>? clickAction;

    public GaugeUIObj? gaugeUIObj { get; set; }

    public Image? bgImg { get; set; }

    public Image? icon { get; set; }

    public SceneObject? selectTag { get; set; }

    public SceneObject? Equiped { get; set; }

    public Label? levelText { get; set; }

    public SceneObject? upgradeText { get; set; }

    public SceneObject[] lockobjs { get; set; } = [];

    public T? lobbyUIData { get; private set; }

    public IMainObj? MainObj => lobbyUIData;

    /// <summary>
    /// Compares references, so another object with the same SortIndex does not count as selected.
    /// </summary>
    public bool IsSelect => lobbyUIData is not null && lobbyUIData == selectModel;

    public void InitCell(T sto, Action<int> OnClick)
    {
        (lobbyUIData, clickAction) = (sto, OnClick);
        Redraw();
    }

    /// <summary>Takes note of the record that the screen has selected.</summary>
    public void HandlerClick(T? obj)
    {
        selectModel = obj;
        Redraw();
    }

    public void Click_Cell()
    {
        // A click on the cell already selected does nothing: no sound and no callback.
        if (lobbyUIData is not null && !IsSelect)
        {
            ClickSound();
            clickAction?.Invoke(lobbyUIData.SortIndex);
        }
    }

    protected virtual void AddRefreshUI() { }

    protected virtual void Subscribe(bool active) { }

    protected virtual void ClickSound() => SoundController.Instance.UI_MainBTN();

    protected override void OnEnable() => Subscribe(true);

    protected override void OnDisable() => Subscribe(false);

    private void Redraw()
    {
        // HandlerClick may come before InitCell; the selection is then only stored, and InitCell
        // draws it.
        if (lobbyUIData is not { } record)
        {
            return;
        }

        gaugeUIObj?.ShowGauge(record.Piece, record.NeedPiece);
        bgImg?.Color = ZTUtill.GradeColor(record.Grade);
        Util.SetUISpriteFileName(icon, record.Icon);
        icon?.Color = record.IsPossess ? Color.White : Color.Hex(Util.ICON_DIMED_COLOR);
        selectTag?.Active = IsSelect;
        levelText?.SceneObject.Active = record.IsPossess;
        levelText?.Text = record.LV_str;
        upgradeText?.Active = record.IsUpgrade;
        Array.ForEach(lockobjs, lockobj => lockobj.Active = !record.IsPossess);
        Equiped?.Active = record.IsEquip;
        // Runs last, so that a subclass can overrule what was set above.
        AddRefreshUI();
    }
}
