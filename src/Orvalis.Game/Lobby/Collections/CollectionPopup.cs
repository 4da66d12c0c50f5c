/*
 * Runs the grid and the selection of a collection screen; the other parts of the class read the
 * chosen model through Selected. OnEnable builds the cells, selects a model and then subscribes to
 * inventory, equipment, wealth and language changes, which OnDisable undoes. SelectChangerCell
 * takes a new ModelProgress, returns the preview to the owned grade and redraws. ModelProgress
 * keeps the inventory entries it found when it was made, so an inventory update selects the same
 * model again, while a wealth change only needs DrawButtons.
 */
namespace Velkaro;

/// <summary>What the character and relic screens share. Here: the grid of models, and the one that is selected.</summary>
public abstract partial class CollectionPopup(int mainType, string tutorialMark) : PopupUI
{
    /// <summary>
    /// In the same order as m_itemDatas, one cell for each row.
    /// </summary>
    private readonly List<CollectionCell> cells = [];

    public Template cellTemplate { get; set; } = null!;
    public Box grid { get; set; } = null!;
    public Label countText { get; set; } = null!;
    public Label nameText { get; set; } = null!;
    public Image pieceIcon { get; set; } = null!;
    public PieceBar pieceBar { get; set; } = null!;
    public Button openButton { get; set; } = null!;
    public Button upgradeButton { get; set; } = null!;
    public Button exchangeButton { get; set; } = null!;
    /// <summary>
    /// CollectionParts.Actions only places the finished equip object, so the screen that builds it
    /// must also set this, before DrawButtons uses it.
    /// </summary>
    public Button equipButton { get; set; } = null!;
    public Label upgradeText { get; set; } = null!;
    public Image costIcon { get; set; } = null!;
    public Label costText { get; set; } = null!;
    public SceneObject? tutorial { get; set; }

    /// <summary>The selected model; there is one from the first showing on.</summary>
    public ModelProgress Selected { get; private set; } = null!;

    /// <summary>
    /// Can be asked before the first selection and then gives null; the two properties below need a
    /// selection.
    /// </summary>
    public ItemData? selectItemData => Selected?.Model;

    public bool haveItem => Selected.IsOwned;

    public int getPiece => Selected.Pieces;

    protected List<ItemData> m_itemDatas { get; private set; } = [];

    /// <summary>
    /// A copy, so a caller's list is unaffected when BuildGrid clears and refills the cells.
    /// </summary>
    public List<CollectionCell> GetCellObjList() => [.. cells];

    public virtual void SelectChangerCell(ItemData row)
    {
        Selected = new(row);
        // PreviewRows covers the whole kind, so only this model's grades are kept. Rows and AddVal
        // must both be set before Draw, because ChangeRefresh looks up the row whose grade equals
        // AddVal.
        nextDatas = PreviewRows().FindAll(grade => grade.ItemModelID == row.id);
        AddVal = Selected.Grade;
        Draw();
    }

    /// <summary>The back key first closes whatever lies over the screen.</summary>
    public override bool BackBtnAction()
    {
        // The reveal is not on the popup stack, so the back key has to be passed to it here.
        if (reveal.IsAlive)
        {
            reveal.OnClickOkBtn();
        }
        else
        {
            return TutorialPopup.TryClose(tutorial);
        }

        return true;
    }

    /// <summary>Selects a model when the screen opens, and after each change of equipment.</summary>
    protected abstract void SelectFirst();

    protected virtual List<ItemData> Models() => SortIndexHelper.Sorted(ItemTable.GetMainType(mainType));

    protected virtual void DrawButtons()
    {
        pieceBar.Show(Selected);
        exchangeButton.SceneObject.Active = Selected.IsMax;
        // Open and upgrade lie on top of each other, and ownership decides which one is active.
        openButton.SceneObject.Active = !Selected.IsOwned;
        openButton.Interactable = Selected.HasPieces;
        upgradeButton.SceneObject.Active = Selected.IsOwned;
        equipButton.Interactable = Selected.IsOwned;
        upgradeText.Term = Selected.IsMax ? "Collection_Max" : "Collection_Upgrade";
        costIcon.SceneObject.Active = costText.SceneObject.Active = !Selected.IsMax;
        // At the top grade there is no price; the old cost stays in the widgets, hidden by the
        // line above.
        if (Selected.Price is { } price)
        {
            Util.SetUISpriteFileName(costIcon, price.Icon);
            costText.Text = Util.NumberSymbol(price.wealth);
            costText.Color = price.IsEnough ? Theme.Cream : Theme.Bad;
        }
    }

    protected override void OnEnable()
    {
        PlayerMarks.ShowOnce(tutorial, tutorialMark);
        BuildGrid();
        SelectFirst();
        // Subscribed only after SelectFirst, since SelectAgain and the draw handlers read
        // Selected.
        ItemManager.Instance.OnUpdate += SelectAgain;
        EquipSlotManager.Instance.OnChange += SelectFirst;
        VKWealth.OnChange += DrawButtons;
        Localization.Changed += Draw;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ItemManager.Instance.OnUpdate -= SelectAgain;
        EquipSlotManager.Instance.OnChange -= SelectFirst;
        VKWealth.OnChange -= DrawButtons;
        Localization.Changed -= Draw;
    }

    private void BuildGrid()
    {
        m_itemDatas = Models();
        // The screen rebuilds its grid each time it is enabled, so the cells of the last showing
        // must go first.
        cells.ForEach(cell => cell.SceneObject.Destroy());
        cells.Clear();
        foreach (var row in m_itemDatas)
        {
            var cell = cellTemplate.Instantiate(grid.Transform).Require<CollectionCell>().Named($"{row.id}");
            cell.InitSetting(row, this);
            cells.Add(cell);
        }
    }

    /// <summary>
    /// Also ends a preview: with grade 3 previewed and an upgrade from 1 to 2, the screen goes to
    /// 2.
    /// </summary>
    private void SelectAgain() => SelectChangerCell(Selected.Model);

    /// <summary>
    /// A language change calls this directly, so the previewed grade is kept.
    /// </summary>
    private void Draw()
    {
        countText.Text = Localization.GetWith("Collection_Count", [
            new("currentCnt", $"{ItemManager.Instance.getItems(mainType).Count}"),
            new("maxCnt", $"{m_itemDatas.Count}"),
        ]);
        Util.SetUISpriteFileName(pieceIcon, Selected.Icon);
        DrawButtons();
        ChangeRefresh();
    }
}
