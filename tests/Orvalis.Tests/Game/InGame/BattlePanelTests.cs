/*
 * Plays the popups of a running battle the way a player would: level-up cards, merchant, cat box
 * and inventory. Play.InBattle hands each test a driver that taps objects by scene path and moves
 * game time on; the test then compares what is on screen with the state kept by the UIManager,
 * SkillDataManager and TraitDataManager singletons. Hud and Traits look those singletons up on
 * each access instead of holding them between tests. The language test goes round the buttons and
 * puts table rows straight into the cards, because it measures text and not behaviour.
 */
using Velkaro.Data;

namespace Orvalis.Tests.InGame;

public sealed class BattlePanelTests
{
    private static UIManager Hud => UIManager.Instance;

    /// <summary>
    /// The tests count on new traits being appended: they read the first by Traits[0] and the
    /// latest by TakeLast.
    /// </summary>
    private static List<SkillTraitPoolListData> Traits => TraitDataManager.Instance.getLearnedSkillTraitPoolList;

    [Fact]
    public void AFreeRerollIsSpentOnceAndThePickedCardIsLearned() => Play.InBattle(game =>
    {
        game.GainLevel();
        var dealt = LevelupOffers();
        Assert.Equal("(1/1)", game.TextOf("FreeReroll"));

        game.Tap("FreeReroll");
        var redealt = LevelupOffers();
        Assert.NotEqual(dealt, redealt);
        Assert.Equal("(0/1)", game.TextOf("FreeReroll"));
        Assert.False(game.Find("FreeReroll").Require<Button>().Interactable);

        // Card1 must teach the second offer of the new deal; learning from the first deal would
        // fail the next check.
        game.Tap("LevelupPopup/Card1");
        Assert.Contains(redealt[1], SkillDataManager.Instance.getLearedSkillTraitPoolList);
        Assert.Equal((2, false), (game.Player.Level, game.IsShown("LevelupPopup")));
    });

    [Fact]
    public void TheMerchantSellsForExactlyThePriceAndOnlyOnce() => Play.InBattle(game =>
    {
        game.PickUp(ItemType.Merchant);
        var ware = Hud.merchantPopup.slotobjs[0].poolData!;
        // Half a unit short, so a check that rounded gold up would let the sale through. Later the
        // gold equals the price exactly, which must be enough and leave zero.
        Hud.currentGold = ware.Price - 0.5f;
        game.Tap("MerchantPopup/Card0/Buy");
        Assert.Empty(Traits);
        Assert.True(game.IsShown("Merchant_NoGold"));

        Hud.currentGold = ware.Price;
        game.Tap("MerchantPopup/Card0/Buy");
        Assert.Equal(ware, Assert.Single(Traits));
        Assert.Equal(0, Hud.currentGold);
        Assert.False(game.CanTap("MerchantPopup/Card0/Buy"));

        game.Seconds(2);
        Assert.False(game.IsShown("Merchant_NoGold"));
    });

    [Theory]
    [InlineData("0", 20)]
    [InlineData("1", 30)]
    public void EachRedrawOfAVisitCostsMore(string skin, int step) => Play.InBattle(game =>
    {
        // With a step of 20 the 60 gold pays for redraws at 20 and 40. The third tap finds nothing
        // left to pay with, so the price stays at 60, which is 3 * step.
        Hud.currentGold = 3 * step;
        Hud.Popup_Merchant(skin);
        for (var times = 0; times < 3; times++)
        {
            game.Tap("GoldReroll");
        }

        Assert.Equal((0f, $"{3 * step}"), (Hud.currentGold, game.TextOf("GoldReroll")));
        game.Tap("MerchantPopup/Close");
        // A new visit starts again at one step, whatever the last one had climbed to.
        Hud.Popup_Merchant(skin);
        Assert.Equal(step, Hud.merchantPopup.Price);
    });

    [Fact]
    public void TheCatBoxTakesClicksOnlyWhenReadyAndGivesWhatItShows() => Play.InBattle(game =>
    {
        // The rolls sit on both sides of each border: 100 still gives three traits and 101 two,
        // 400 still two and 401 one.
        Assert.Equal([3, 2, 2, 1, 1], ((int[])[100, 101, 400, 401, 999]).Select(CatPopup.TraitCountOf));
        // The second box runs with traits already learned, which its cards must leave out.
        for (var boxes = 0; boxes < 2; boxes++)
        {
            game.PickUp(ItemType.Cat);
            // This tap comes as soon as the box appears and must be lost: five seconds later there
            // is still nothing to take. The tap after that one starts the draw.
            game.Tap("CatPopup");
            game.Seconds(5);
            Assert.False(game.IsShown("CatBox_Take"));

            game.Tap("CatPopup");
            game.WaitUntil(() => game.IsShown("CatBox_Take"));
            var shown = Hud.catPopup.SceneObject.GetAllInChildren<CatSlotObj>()
                .Where(card => card.IsActive).Select(card => card.poolData).ToList();
            Assert.NotEmpty(shown);
            Assert.DoesNotContain(shown, Traits.Contains!);

            game.Tap("CatPopup");
            Assert.Equal(shown, Traits.TakeLast(shown.Count));
            Assert.Equal(1, Time.Scale);
        }
    });

    [Fact]
    public void TheInventoryOpensOnItsFirstTraitAndTellsOfTheClickedOne() => Play.InBattle(game =>
    {
        game.Tap("BagButton");
        Assert.Equal((true, false), (game.IsShown("InventoryPopup/Empty"), game.IsShown("Detail")));
        game.Tap("InventoryPopup/Close");
        game.TakeOffers(210011, 210021);

        // The second opening follows a click on Trait1, so it shows that the selection goes back
        // to the first trait.
        for (var openings = 0; openings < 2; openings++)
        {
            game.Tap("BagButton");
            Assert.Equal(Traits[0].TraitData!.name, game.TextOf("Detail/Name"));
            game.Tap("Trait1");
            Assert.Equal(Traits[1].TraitData!.name, game.TextOf("Detail/Name"));
            Assert.Equal((false, true), (game.IsShown("Trait0/Selection"), game.IsShown("Trait1/Selection")));
            game.Tap("InventoryPopup/Close");
        }
    });

    [Fact]
    public void EveryOfferFitsItsCardsInEveryLanguage() => Play.InBattle(game =>
    {
        // Only visible labels are measured, so the panels are all opened at once and stay open.
        game.Tap("BagButton");
        game.GainLevel();
        Hud.Popup_Merchant("0");
        Hud.ActiveCatPopup();
        Hud.catPopup.slotPopup.RandomRollCount(1);
        Hud.catPopup.slotPopup.ShowUI();
        Hud.inventoryPopup.mainSlot.ShowUI();
        OfferCard[] traitCards = [Hud.merchantPopup.slotobjs[0], game.Find("CatPopup/Card0").Require<OfferCard>()];
        // A set, since a label that stays unchanged on screen would otherwise be reported again
        // for each row. Misfits are gathered first and asserted once, so one run names them all.
        HashSet<string> misfits = [];

        foreach (var language in Localization.Languages)
        {
            Localization.Language = language;
            foreach (var offer in SkillTraitPoolListTable.Rows)
            {
                // Skills and exception traits are tried on a level-up card, the other rows on a
                // merchant card and a cat card.
                var cards = offer.IsSkill() || offer.IsExceptionTrait() ? [Hud.levelupPopup.slotobjs[0]] : traitCards;
                Array.ForEach(cards, card => card.SetData(offer));
                Check();
            }

            foreach (var trait in TraitTable.Rows)
            {
                Hud.inventoryPopup.mainSlot.RefreshUI(trait);
                Check();
            }
        }

        Assert.True(misfits.Count == 0, string.Join('\n', misfits));

        void Check()
        {
            // The frame lets the labels take in their new text before they are measured.
            game.Frames(1);
            misfits.UnionWith(Label.Visible.Where(label => label.Overflows).Select(label => $"{label.SceneObject.Path}: {label.Text}"));
        }
    });

    /// <summary>
    /// Copies the rows in slot order, so a later reroll leaves the list as it was and index 1
    /// matches Card1.
    /// </summary>
    private static List<SkillTraitPoolListData> LevelupOffers() => [.. Hud.levelupPopup.slotobjs.Select(card => card.poolData!)];
}
