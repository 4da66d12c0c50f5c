/*
 * Draws one model's state in a grid and reports clicks to the screen that owns the cell.
 * InitSetting takes the model and the optional screen, wraps the model in a ModelProgress and
 * calls Draw. While subscribed, the cell repeats that step whenever items, equipment, balances or
 * the language change. The selection mark is separate: ChangeUI alone sets it here.
 */
namespace Velkaro;

/// <summary>One character or relic in a grid. Without a screen it is a plain picture, with no marks.</summary>
public abstract partial class CollectionCell : BaseUISubScribe
{
    public Image icon { get; set; } = null!;
    public Label levelText { get; set; } = null!;
    public PieceBar pieceBar { get; set; } = null!;
    public SceneObject lockMark { get; set; } = null!;
    public SceneObject selectMark { get; set; } = null!;
    public SceneObject equippedTag { get; set; } = null!;
    public SceneObject upgradeMark { get; set; } = null!;

    public ItemData? ItemData => Progress?.Model;

    /// <summary>
    /// Null until InitSetting has run; the members that read it then report no model, not owned and
    /// zero pieces.
    /// </summary>
    public ModelProgress? Progress { get; private set; }

    public bool haveItem => Progress?.IsOwned ?? false;

    public int getPiece => Progress?.Pieces ?? 0;

    public List<CollectionCell> cellList => Screen?.GetCellObjList() ?? [];

    protected CollectionPopup? Screen { get; private set; }

    public void InitSetting(ItemData row, CollectionPopup? screen)
    {
        (Progress, Screen) = (new(row), screen);
        // Draw reads Screen as well as the progress, so both are assigned first.
        Draw(Progress);
    }

    public void OnClickCharacterUICell()
    {
        SoundController.Instance.UI_MainBTN();
        // Without a model or a screen, a click only plays the sound.
        if (ItemData is { } row)
        {
            Screen?.SelectChangerCell(row);
        }
    }

    /// <summary>Follows the screen's selection.</summary>
    public void ChangeUI(ItemData selected) => selectMark.Active = Screen is not null && selected == ItemData;

    protected virtual void Draw(ModelProgress progress)
    {
        // An unowned model is dimmed and locked only on a screen; with no screen it keeps its full
        // colour.
        var isLocked = Screen is not null && !progress.IsOwned;
        Util.SetUISpriteFileName(icon, progress.Icon);
        icon.Color = Color.Hex(isLocked ? Util.ICON_DIMED_COLOR : Util.COLOR_WHITE);
        levelText.Text = progress.LevelText;
        pieceBar.Show(progress);
        lockMark.Active = isLocked;
        upgradeMark.Active = Screen is not null && progress.CanUpgrade;
        equippedTag.Active = Screen is not null && progress.IsEquipped;
    }

    // Pieces and balances change without the model: by a sale, or by another model's upgrade; the level's words with the language.
    protected override void SubScribe(bool active)
    {
        // Removing before adding keeps a repeated activation from subscribing twice, which would
        // redraw the cell twice per change.
        ItemManager.Instance.OnUpdate -= Redraw;
        EquipSlotManager.Instance.OnChange -= Redraw;
        VKWealth.OnChange -= Redraw;
        Localization.Changed -= Redraw;
        if (active)
        {
            ItemManager.Instance.OnUpdate += Redraw;
            EquipSlotManager.Instance.OnChange += Redraw;
            VKWealth.OnChange += Redraw;
            Localization.Changed += Redraw;
        }
    }

    private void Redraw()
    {
        if (ItemData is { } row)
        {
            // Wraps the same model in a new ModelProgress and keeps the screen. Draw leaves
            // selectMark alone, so the selection survives.
            InitSetting(row, Screen);
        }
    }
}
