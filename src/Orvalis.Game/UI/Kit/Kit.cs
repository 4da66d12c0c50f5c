namespace Velkaro;

/// <summary>The parts that every screen is built from, so that the look changes in one place. Here: text, surfaces and light.</summary>
public static partial class Kit
{
    /// <summary>A label in the house style, for code to fill.</summary>
    public static Label Text(string text = "", float size = Theme.Body) => Styled(Ui.Label(text, size));

    /// <summary>A term's text, which follows the language.</summary>
    public static Label Term(string term, float size = Theme.Body) => Styled(Ui.Term(term, size));

    public static Label Paragraph(string term) => Term(term).Margin(8, 0);

    /// <summary>A quiet remark.</summary>
    public static Label Caption(string term) => Term(term, Theme.Small).Tint(Theme.Muted);

    /// <summary>A section's name between two rules.</summary>
    public static Box Heading(Label label) => Ui.Row(Divider().Grow(), label.Tint(Theme.Gold).OneLine(), Divider().Grow()).Gap(16);

    public static Box Heading(string term) => Heading(Term(term, Theme.Heading));

    /// <summary>A picture over a remark, on the middle of a list that has nothing to show.</summary>
    public static Box EmptyNote(SceneObject picture, string term) => Ui.Column(picture.AlignSelf(Align.Center), Term(term).Tint(Theme.Muted))
        .Named("Empty").Gap(16).Pad(32, 0).Justify(Align.Center).At(Anchor.Fill).IgnoringPointer();

    public static Image Divider() => Ui.Image("Kit/divider").Height(12).IgnoringPointer();

    /// <summary>The large framed surface of a window; a column.</summary>
    public static Box Panel(params IEnumerable<SceneObject> rows) => Ui.Column(rows).Gap(16).Pad(32).Background("Kit/panel");

    /// <summary>A raised surface for a cell or a list row; a column.</summary>
    public static Box Card(params IEnumerable<SceneObject> rows) => Surface("Kit/card", rows);

    /// <summary>A card that stands out.</summary>
    public static Box GoldCard(params IEnumerable<SceneObject> rows) => Surface("Kit/card_gold", rows);

    /// <summary>A card to tint, in a grade's colour for one.</summary>
    public static Box TintedCard(Color tint, params IEnumerable<SceneObject> rows) => Surface("Kit/card_white", rows).Tint(tint);

    /// <summary>A sunken surface for a list, a read-out or a field; a column.</summary>
    public static Box Well(params IEnumerable<SceneObject> rows) => Surface("Kit/well", rows);

    /// <summary>A dark capsule for a counter; a row.</summary>
    public static Box Pill(params IEnumerable<SceneObject> parts) => Ui.Row(parts).Gap(4).Pad(12, 0).Height(40).Background("Kit/pill");

    /// <summary>A small coloured badge around a word or two.</summary>
    public static Box Tag(Label label, Color color) => Ui.Row(label.OneLine()).Pad(12, 0, 12, 2).Height(32).Background("Kit/tag", color);

    /// <summary>The banner that carries a title.</summary>
    public static Image Ribbon(Label title) =>
        Ui.Image("Kit/ribbon", title.OneLine()).Named("Title").Height(84).Pad(56, 4, 56, 20).AtLeast(width: 340).AlignSelf(Align.Center);

    /// <summary>The square frame behind an icon; tint it for a grade.</summary>
    public static Image Slot(float size, params IEnumerable<SceneObject> contents) =>
        Ui.Image("Kit/slot", contents).Size(size, size).Tint(Theme.Rim);

    /// <summary>The glowing frame around the chosen cell.</summary>
    public static Image Selection() => Ui.Image("Kit/selection").Named("Selection").At(Anchor.Fill).Margin(-8).IgnoringPointer();

    /// <summary>Darkens a cell under a glyph such as "Kit/lock" or "Kit/check".</summary>
    public static Image Veil(string glyph, float size = 48) =>
        Ui.Image("Kit/card_white", Ui.Icon(glyph, size)).Tint(Theme.Night.Fade(0.62f)).At(Anchor.Fill).IgnoringPointer();

    /// <summary>The mark, on its parent's corner, that something waits there.</summary>
    public static Image RedDot() =>
        Ui.Icon("Kit/dot", 30).Named("RedDot").At(Anchor.TopRight, 4, 4).Animated(Tween.Scale(1, 1.15f, 0.6f).Swinging());

    /// <summary>A soft light on the middle of its parent.</summary>
    public static Image Glow(Color color, float size) => Light("Kit/glow", color.Fade(0.6f), size);

    /// <summary>Slowly turning beams on the middle of its parent, for what was just won.</summary>
    public static Image Rays(Color color, float size) =>
        Light("Kit/rays", color.Fade(0.55f), size).Animated(Tween.Rotate(0, -360, 28).Looped());

    /// <summary>Fills its parent with a picture, cutting off what does not fit.</summary>
    public static Cover Backdrop(string sprite = "Kit/backdrop") => Ui.Make("Backdrop", new Cover(Sprites.Get(sprite))).At(Anchor.Fill);

    /// <summary>A curtain of night that lifts as its scene opens; put it last.</summary>
    public static Image FadeIn(float seconds = 0.6f)
    {
        var curtain = Ui.Solid(Theme.Night).Named("Curtain").At(Anchor.Fill).IgnoringPointer();
        return curtain.Animated(Tween.Fade(1, 0, seconds).Eased(Easing.InOut).Then(() => curtain.SceneObject.Active = false));
    }

    private static Label Styled(Label label) => label.Tint(Theme.Cream).Outlined(Theme.Ink, MathF.Max(2, label.FontSize / 10));

    private static Box Surface(string sprite, IEnumerable<SceneObject> rows) => Ui.Column(rows).Gap(8).Pad(16).Background(sprite);

    private static Image Light(string sprite, Color color, float size) =>
        Ui.Icon(sprite, size).At(Anchor.Center).Tint(color).Set(image => image.Additive = true);
}
