using static Velkaro.InGameAdManager;

namespace Velkaro;

/// <summary>The pieces that the battle's panels lay their cards and prices out with.</summary>
internal static class OfferParts
{
    public const string Frame = "UIAtlas/popup_frame_gray";

    private const int RecipePlaces = 3;
    private const float DealSeconds = 0.3f, SecondsBetweenCards = 0.06f;

    /// <summary>A card's icon in its slot, over the stars of its level.</summary>
    public static Box Emblem(OfferCard card, float size)
    {
        var stars = Enumerable.Range(1, OfferCard.AwakenedLevel - 1)
            .Select(_ => Ui.Icon(null, 26).Set(star => star.AddTweener(Tween.Scale(1, 1.35f, 0.45f).Swinging()))).ToList();
        card.pips = Ui.Row(stars.Select(star => star.SceneObject)).Gap(-3).SceneObject.Add(new LevelPips(stars));
        return Ui.Column(Kit.Slot(size, card.icon = Ui.Icon(null, size * 0.82f)), card.pips).Gap(4).Width(120);
    }

    /// <summary>A card's name, with its level at the end of the line.</summary>
    public static Box Headline(OfferCard card, float size = Theme.Heading) => Ui.Row(
        card.name = Kit.Text(size: size).Named("Name").Tint(Theme.Gold).OneLine().Aligned(Align.Start).Grow(),
        card.level = Kit.Text(size: 22).Named("Level").Tint(Theme.Muted).OneLine()).Gap(8);

    public static Label Description(OfferCard card) => card.desc = Kit.Text().Named("Desc").Aligned(Align.Start, Align.Start);

    /// <summary>A badge that hangs on a card's top left corner.</summary>
    public static Box Mark(string term, Color color) =>
        Kit.Tag(Kit.Term(term, Theme.Small), color).At(Anchor.TopLeft, -6, 12).IgnoringPointer().Hidden();

    public static Box NewMark() => Mark("Offer_New", Color.Hex("#2fb86a"));

    public static RecipeHint Recipe(OfferCard card)
    {
        var places = Enumerable.Range(0, RecipePlaces).Select(_ =>
        {
            var (icon, held) = (Ui.Icon(null, 36), Ui.Icon("Kit/check", 24).At(Anchor.BottomRight, 8, -4));
            return new RecipeHint.Ingredient(Ui.Image("Kit/well", icon, held).Size(44, 44), icon, held);
        }).ToList();
        var caption = Kit.Term("Offer_Recipe", 18).Tint(Theme.Muted).OneLine();
        return card.recipe = Ui.Row([caption, .. places.Select(place => place.recipeSlotObj)])
            .Gap(8).SceneObject.Add(new RecipeHint(places));
    }

    /// <summary>Slides a card in from the side, a little after the one before it.</summary>
    public static Tween[] DealtIn(int index) =>
    [
        Tween.Fade(0, 1, DealSeconds / 2).After(index * SecondsBetweenCards),
        Tween.Move(new(160, 0), Vector2.Zero, DealSeconds).Eased(Easing.OutBack).After(index * SecondsBetweenCards),
    ];

    /// <summary>What the server charges for a purchase within a run.</summary>
    public static Box Price(InGameAdvType type, float size = Theme.Body) =>
        InGameAdvTable.GetData((int)type) is { } price ? Price(price.CostID, price.CostValue, size) : Ui.Row();

    public static Box Price(WealthType currency, int amount, float size = Theme.Body) => Ui.Row(
        Ui.Icon(null, size * 1.5f).Set(icon => Util.SetUISpriteFileName(icon, VKWealth.GetWealthIcon(currency))),
        Kit.Text($"{amount}", size).OneLine()).Gap(4);

    /// <summary>The balance that <see cref="Price(int, float)"/> is taken from, on a panel's top right corner.</summary>
    public static VKWealthUI Balance(InGameAdvType type) =>
        Kit.WealthCounter(InGameAdvTable.GetData((int)type)?.CostID ?? WealthType.BLUE_DIA).At(Anchor.TopRight, -16, -20);

    /// <summary>A button that draws new offers, with what that takes.</summary>
    public static Button Reroll(string name, ButtonStyle style, Action clicked, params IEnumerable<SceneObject> cost) =>
        Kit.Button(style, clicked, [Ui.Icon("Kit/refresh", 32), .. cost]).Named(name).Pad(12, 0, 12, 8).Height(72);

    public static Button WealthReroll(InGameAdvType type, Action<InGameAdvType> clicked) =>
        Reroll("WealthReroll", ButtonStyle.Quiet, () => clicked(type), Price(type));

    /// <summary>A panel over the dimmed battle, closed at first.</summary>
    public static SceneObject Panel(string name, SceneObject contents, float dim = 0.8f) => Kit.Modal(contents, dim).Named(name).Hidden();
}
