/*
 * Opens every screen in the list, and every single offer, in each language and measures the
 * product cards on them. Inspect scrolls through a screen's lists and passes each card it meets
 * for the first time to FaultsOf, which describes what sticks out, overlaps or does not fit. The
 * faults are gathered as text and judged at the end, so one run reports them all. The number of
 * cards seen is checked too, since a run that found no cards would find no faults.
 */
using Velkaro.QX;
using static Orvalis.Tests.Shop.Shopper;

namespace Orvalis.Tests.Shop;

public class ProductCardTests
{
    /// <summary>The screens that sell products, each opened as the player opens it.</summary>
    private static readonly (string Name, Action<GameDriver> Open)[] Screens =
    [
        ("ShopPopup", game => game.Tap("Tabs/shop")),
        ("ConditionalPackageShopPopup", game => game.Tap("Side/SpecialShop")),
        ("SteppingStonesPopup", game => game.Tap("Side/SteppingStone")),
        ("MonthlyPopup", game => game.Tap("Side/monthly")),
        ("ThreeDaysNewbiePackagePopup", game => game.Tap("Side/ThreeDaysPackage")),
    ];

    [Fact]
    public void NoCardHidesARewardItsCountOrItsPriceInAnyLanguage() => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(Purse(sapphires: 0) with { ClearedChapters = [1] });
        // Every package is opened, so that the list of specials and the single offers cover the
        // whole table.
        foreach (var row in ConditionProductTable.Datas)
        {
            ConditionProductManager.Instance.Update(new JSONObject(
                $$"""{"conditionProductId":{{row.id}},"purchasable":true,"activeProductDateTime":"20991231000000"}"""));
        }

        // Brings up the lobby button to the specials, which the second of the screens is opened
        // by.
        ConditionProductUIManager.Instance.Refresh();
        List<string> faults = [];
        var cardsSeen = 0;
        foreach (var language in Localization.Languages)
        {
            Localization.Language = language;
            foreach (var (name, open) in Screens)
            {
                open(game);
                game.WaitUntil(() => game.IsShown(name));
                // Gives the opening popup time to settle before its rectangles are measured.
                game.Seconds(1);
                cardsSeen += Inspect(game, game.Find(name), $"{language} {name}", faults);
                PopupUI.CancelAllPopup();
                // The next screen is opened from a lobby button, so the stack must be empty first.
                game.WaitUntil(() => PopupUI.popupStack.Count == 0);
            }

            foreach (var package in ConditionProductManager.Instance.GetActiveDatas())
            {
                PopupUI.ShowPopup(PopupType.ConditionalPackagePopup, new ConditionalPackagePopupData(package));
                game.Seconds(1);
                cardsSeen += Inspect(game, game.Find("ConditionalPackagePopup"), $"{language} offer {package.conditionProductId}", faults);
                PopupUI.CancelAllPopup();
                game.WaitUntil(() => PopupUI.popupStack.Count == 0);
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // The bound is 240 cards over all languages. The same card counts again in each language.
        Assert.True(cardsSeen > 6 * 40, $"only {cardsSeen} cards were seen");
    });

    /// <summary>Checks every card on a screen, leafing through its recycling lists. Returns how many cards it saw.</summary>
    private static int Inspect(GameDriver game, SceneObject screen, string where, List<string> faults)
    {
        // Holds the paths of the cards already checked. A reused cell takes the name of its new
        // product, so it counts as a new card, while one still in view after scrolling is skipped.
        HashSet<string> seen = [];
        void Look()
        {
            // Adding to the set is the filter itself: Add returns false for a path it already
            // holds.
            foreach (var card in Cards(screen).Where(card => seen.Add(card.Path)))
            {
                // AddRange runs the checks at once, while the card is still in place; after the
                // next scroll its cell may show another product.
                faults.AddRange(FaultsOf(card).Select(fault => $"{where}: {card.Name} {fault}"));
            }
        }

        Look();
        foreach (var list in screen.GetAllInChildren<VKListView>())
        {
            // Each step moves by half the list's height, so neighbouring views overlap and a card
            // cut off at an edge is met again further in.
            for (var position = 0f; position <= list.MaxPosition + 1; position += list.Box.Size.Y / 2)
            {
                list.ScrollTo(position);
                // The list fills and places its cells in the frames after a scroll, so the cards
                // are looked at only then.
                game.Frames(2);
                Look();
            }
        }

        return seen.Count;
    }

    /// <summary>
    /// The steps of the relay trail have a cell type of their own, so they are gathered beside the
    /// ordinary product cells.
    /// </summary>
    private static IEnumerable<SceneObject> Cards(SceneObject screen) =>
        screen.GetAllInChildren<BaseProductUI>().Select(cell => cell.SceneObject)
            .Concat(screen.GetAllInChildren<RelayProductCellUI>().Select(cell => cell.SceneObject))
            .Where(card => card.IsActiveInScene);

    // A reward, its count and the price must each stand clear of the others, inside the card, and fit their text.
    private static IEnumerable<string> FaultsOf(SceneObject card)
    {
        var frame = card.Box.ScreenRect;
        var parts = card.GetAllInChildren<GachaResultCell>().Where(cell => cell.IsActive).Select(cell => cell.SceneObject)
            .Concat(card.GetAllInChildren<Button>().Select(button => button.SceneObject).Where(button => button.Name == "Buy"))
            .Where(part => part.IsActiveInScene)
            .ToList();
        foreach (var (index, part) in parts.Index())
        {
            var rect = part.Box.ScreenRect;
            // A part that lies wholly inside the card equals its own intersection with it. With a
            // card from 0 to 100, a part from 90 to 110 is cut to 90 to 100 and so is reported.
            if (frame.Intersect(rect) != rect)
            {
                yield return $"{part.Name} {rect} sticks out of {frame}";
            }

            // Only the parts after this one are compared, so each overlapping pair is reported
            // once and no part is held against itself.
            foreach (var other in parts.Skip(index + 1).Where(other => other.Box.ScreenRect.Overlaps(rect)))
            {
                yield return $"{part.Name} {rect} lies over {other.Name} {other.Box.ScreenRect}";
            }
        }

        foreach (var label in card.GetAllInChildren<Label>().Where(label => label.SceneObject.IsActiveInScene && label.Overflows))
        {
            yield return $"'{label.Text}' does not fit";
        }
    }
}
