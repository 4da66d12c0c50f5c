/*
 * Builds the cat box's popup as a tree of layers with CatPopup on its root. Build makes the cards
 * first, because the slot popup takes them as its list, and then gives CatPopup the nodes that it
 * switches on and off as it runs. The contents ignore the pointer, so that a click on them goes to
 * the panel's button and its TouchScreen.
 */
namespace Velkaro;

/// <summary>The cat box's panel: the box in the lower half, and above it room for three cards to leap into.</summary>
internal static class CatBoxTemplate
{
    private const int MostTraits = 3;

    public static CatPopup Build()
    {
        // The list is made at once because both the row and CatSlotPopup walk it; a lazy query
        // would build a second set of cards that is not in the row.
        var cards = Enumerable.Range(0, MostTraits).Select(Card).ToList();
        var popup = new CatPopup
        {
            slotPopup = Ui.Row(cards.Select(card => card.SceneObject)).Gap(8).At(Anchor.Center, y: 196)
                .SceneObject.Add(new CatSlotPopup(cards)),
            box = Ui.Rig("CatBox").Size(432, 382).At(Anchor.Center, y: -160),
            text_1 = Prompt("CatBox_Open"),
            text_2 = Prompt("CatBox_Take"),
            particleObj = Kit.Rays(Theme.Gold, 900).At(Anchor.Center, y: -190).Holding(Kit.Glow(Theme.Amber, 560)),
        };
        var title = Kit.Ribbon(Kit.Term("CatBox_Title", Theme.Title)).At(Anchor.Center, y: 430);
        var light = Kit.Glow(Theme.Rim, 720).At(Anchor.Center, y: -190);
        var contents = Ui.Layers(light, popup.particleObj, title, popup.box, popup.slotPopup, popup.text_1, popup.text_2);
        return OfferParts.Panel("CatPopup", contents.IgnoringPointer())
            .AsButton(popup.TouchScreen).Set(button => button.Feedback = false).SceneObject.Add(popup);
    }

    private static Label Prompt(string term) =>
        Kit.Term(term, Theme.Heading).Width(560).At(Anchor.Center, y: -420).Animated(Tween.Fade(1, 0.5f, 0.8f).Swinging());

    private static CatSlotObj Card(int index)
    {
        var card = new CatSlotObj();
        // The cards leap one after another, at 0, 0.14 and 0.28 seconds.
        var delay = index * 0.14f;
        return Ui.Column(
            OfferParts.Emblem(card, 104),
            card.name = Kit.Text().Named("Name").Tint(Theme.Gold).OneLine(),
            card.level = Kit.Text(size: 18).Named("Level").Tint(Theme.Muted),
            card.desc = Kit.Text(size: Theme.Small).Aligned(Align.Center, Align.Start).Grow(),
            card.newMark = OfferParts.NewMark())
            .Named($"Card{index}").Pad(6, 20, 6, 16).Size(200, 320).Background(OfferParts.Frame)
            .Animated(
                Tween.Scale(0, 1, 0.4f).Eased(Easing.OutBack).After(delay),
                Tween.Move(new(0, -300), Vector2.Zero, 0.4f).After(delay))
            .SceneObject.Add(card);
    }
}
