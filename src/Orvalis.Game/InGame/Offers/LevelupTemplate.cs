/*
 * Builds the level-up panel in code and wires it to its LevelupPopup. Build creates the popup with
 * its cards first, because the reroll buttons call the popup's methods, then lays everything out
 * and adds the popup to the panel. Card makes each slot and hands it the parts that LevelupSlotObj
 * changes when an offer is dealt.
 */
using static Velkaro.InGameAdManager;

namespace Velkaro;

/// <summary>The level-up panel: the skills so far, three wide cards, and the rerolls.</summary>
internal static class LevelupTemplate
{
    private static readonly Color Violet = Color.Hex("#c04df0");

    public static LevelupPopup Build()
    {
        // One card is made per offer in a full draw; with fewer offers, OfferCard.Deal hides the
        // rest.
        var popup = new LevelupPopup { slotobjs = [.. Enumerable.Range(0, SkillTraitPoolListManager.LEVEL_UP_POOL_COUNT).Select(Card)] };
        Button[] paid =
        [
            OfferParts.Reroll("AdReroll", ButtonStyle.Quiet, popup.ADRefresh, AdIcon.Build(40)),
            OfferParts.WealthReroll(InGameAdvType.SkillReroll, popup.WealthRefresh),
        ];
        // The popup holds the same buttons that go into the row below, so it can hide them when a
        // redraw could change nothing.
        popup.paidRefreshButtons = paid;
        var contents = Ui.Column(
            Ui.Layers(Kit.Rays(Theme.Amber, 620), Kit.Ribbon(Kit.Term("Levelup_Title", 38)).Width(440)).Height(84),
            SkillRowTemplate.Summary(),
            Ui.Column(popup.slotobjs.Select(card => card.SceneObject)).Gap(20).Margin(0, 12, 0, 4),
            Kit.Caption("Levelup_Reroll"),
            Kit.Row(
            [
                popup.refreshButton = OfferParts.Reroll(
                    "FreeReroll", ButtonStyle.Secondary, popup.Refresh, popup.refreshText = Kit.Text().OneLine()),
                .. paid,
            ]))
            .Gap(12).Width(592).At(Anchor.Center);
        return OfferParts.Panel("LevelupPopup", contents).Holding(OfferParts.Balance(InGameAdvType.SkillReroll)).Add(popup);
    }

    private static LevelupSlotObj Card(int index)
    {
        var card = new LevelupSlotObj();
        var rays = Kit.Rays(Theme.Gold, 250);
        var awakened = OfferParts.Mark("Offer_Awakened", Violet);
        // Both parts are switched together by SetData, and show only for an awakening skill.
        card.awakenedMarks.AddRange(rays, awakened);
        var face = Ui.Row(
            Ui.Layers(rays, OfferParts.Emblem(card, 112).At(Anchor.Center)).Width(120),
            Ui.Column(OfferParts.Headline(card, 30), OfferParts.Description(card).Grow(), OfferParts.Recipe(card).Justify(Align.End))
                .Grow(),
            card.newMark = OfferParts.NewMark(),
            awakened).Gap(16).Pad(20, 14, 22, 20).AlignItems(Align.Stretch).Background(OfferParts.Frame);
        // SetData swaps this image's sprite between the purple and gray frames.
        card.pannel = face.Require<Image>();

        // The button sinks and the deal slides, so each has an object of its own.
        return Ui.Layers(face.AsButton(card.SkillLevelUp)).Named($"Card{index}").Height(204)
            .Animated(OfferParts.DealtIn(index)).SceneObject.Add(card);
    }
}
