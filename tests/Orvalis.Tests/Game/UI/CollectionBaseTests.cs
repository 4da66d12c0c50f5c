/*
 * Builds a small collection popup from stub classes and checks which cells it makes, in what
 * order, and which one is selected. Shelf supplies Record objects to the generic popup, which
 * fills ShelfCell cells from them when SetPopupInfo is called. Shelf passes clicks on to its cells
 * through ActEvent, and the remaining overrides do nothing or return fixed values.
 */
using Velkaro.Data;
using Velkaro.QX;

namespace Orvalis.Tests.UI;

/// <summary>The generic collection popup: its cells, their order and the selection.</summary>
public sealed class CollectionBaseTests
{
    [Fact]
    public void ARecordListMadeAnewOnEachRequestIsStillShownInSortOrderWithTheFirstSelected() => Play.OnEmptyStage(_ =>
    {
        DesignTables.LoadBuiltIn();
        var cells = new SceneObject("Cells");
        var shelf = new Shelf
        {
            cellTemplate = new Template("Tests/ShelfCell", () => new SceneObject("Cell", new ShelfCell())),
            mParent = cells.Transform,
            levelupBtn = new Button(),
            EquipBtn = new Button(),
        };
        // The popup, its cell parent and its buttons are placed in the scene before SetPopupInfo
        // is called on them.
        new SceneObject("Shelf", shelf).WithChildren(cells, new SceneObject("Level", shelf.levelupBtn), new SceneObject("Equip", shelf.EquipBtn)).Place();

        shelf.SetPopupInfo(PopupType.CharacterPopup, null, null, null, null);

        // Positive indexes come in rising order and -1 goes last, so a plain ascending sort would
        // fail here.
        Assert.Equal([1, 2, 3, -1], shelf.Cells.Select(cell => cell.lobbyUIData!.SortIndex));
        Assert.Equal([true, false, false, false], shelf.Cells.Select(cell => cell.IsSelect));
        // GetLobbyUIData returns new objects on each call, so the selected record must be the very
        // one in the first cell and not its equal from another request.
        Assert.Same(shelf.Cells[0].lobbyUIData, shelf.selectData);
    });

    /// <summary>
    /// Ownership, equipment and pieces are the same for every record, which leaves the sort index
    /// as the only thing to order them by.
    /// </summary>
    private sealed class Record(IMainEntity row, int sortIndex) : BaseLobbyUIDataSto
    {
        public override int SortIndex => sortIndex;

        public override bool IsPossess => false;

        public override bool IsEquip => false;

        public override int Piece => 0;

        public override bool IsUpgrade => false;

        public override void SetIsOld()
        {
        }

        protected override IMainEntity GetDataEntity() => row;

        protected override IReadOnlyList<IMainEntity> GetTableDataToList() => [row];
    }

    private sealed class ShelfCell : BaseLobbyUICelll<Record>;

    /// <summary>Makes its records anew each time it is asked, in no order.</summary>
    private sealed class Shelf : BaseLobbyUIDataPopup<Record, ShelfCell>
    {
        public ShelfCell[] Cells => cells;

        protected override List<Record> GetLobbyUIData() =>
            [.. new[] { 3, -1, 1, 2 }.Select(index => new Record(ItemModelAwakenTable.GetCharacterDatas()[0], index))];

        protected override void SubScribe(bool subscribe)
        {
        }

        /// <summary>
        /// Every cell gets the clicked record, so that one can mark itself selected while the
        /// others clear their mark.
        /// </summary>
        protected override void ActEvent(Record? record) => Array.ForEach(cells, cell => cell.HandlerClick(record));

        protected override void SendServer_Gacha()
        {
        }

        protected override bool CheckWealth() => false;

        protected override void SendServer_AwakenUpInvoke()
        {
        }

        protected override void SendServer_EquipInvoke()
        {
        }
    }
}
