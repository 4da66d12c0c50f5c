/*
 * Defines the templates that drops are made from and the pool that holds them. Basic drops and
 * coins are icons from IconDrop, the coins with a spin; the merchant and the cat are figures from
 * Visitor, each with a template for the arrow that leads to it. DropItemobj switches these looks
 * on and off, and makes the arrow itself once a figure's row is set.
 */
namespace Velkaro;

/// <summary>The drops, under the names that the drop table gives, and their pool.</summary>
internal static class DropTemplates
{
    /// <summary>The pins' ring about the hero, the step between pins that point one way, and the margin of sight, in world units.</summary>
    private const float ArrowDistance = 1.9f, ArrowStep = 1.15f, ArrowSightMargin = 0.8f;

    /// <summary>
    /// Half a unit across and centred on zero, so each axis of a fling is drawn from -0.25 to 0.25.
    /// At DropItemobj's speed of 2 for one second, a drop moves about half a unit at most along
    /// each axis.
    /// </summary>
    private static readonly Rect Fling = Rect.Around(Vector2.Zero, new(0.5f));

    private static readonly Template Basic = new(EffectManager.EXP_ITEM, () => IconDrop(null));
    private static readonly Template Gold =
        new("DropGold", () => IconDrop(new() { nextSprite = Sprites.Frames("Drops/coin"), fps = 12 }));

    private static readonly Template Merchant = new("DropMerchant", () =>
        Visitor("Merchant", figure => new() { figure = figure, TargetIndicator = Arrow("drop_merchant") }));

    /// <summary>
    /// IsCat makes RefreshUI take CatIndicator and leave the figure's skin as it is.
    /// </summary>
    private static readonly Template Cat = new("DropCat", () =>
        Visitor("Cat", figure => new() { figure = figure, CatIndicator = Arrow("drop_cat"), IsCat = true }));

    public static ObjectPool Pool() =>
        new ObjectPool(nameof(EffectManager.PoolNameType.DropItem)).Hold(Basic, 300).Hold(Gold, 40).Hold(Merchant).Hold(Cat);

    [TemplateSet]
    private static IEnumerable<Template> All() => [Basic, Gold, Merchant, Cat];

    private static SceneObject IconDrop(SpriteAnimationController? spin)
    {
        var icon = new SpriteRenderer { SortingLayer = SortingLayer.Items, Order = spin is null ? 0 : 1 };
        var drop = new SceneObject("", new DropItemobj { iconimg = icon, sac = spin, flingRange = Fling }, icon);
        return spin is null ? drop : drop.With(spin);
    }

    /// <summary>
    /// The figure is made here and passed to the factory, because the drop must hold the same
    /// renderer that hangs on the child object.
    /// </summary>
    private static SceneObject Visitor(string rig, Func<RigRenderer, DropItemobj> drop)
    {
        var figure = new RigRenderer(rig, loop: "idle") { Order = 1 };
        var light = new SpriteRenderer("Effects/player/light") { SortingLayer = SortingLayer.Floor, Additive = true };
        return new SceneObject("", drop(figure))
            .WithChildren(new SceneObject("Figure", figure, light) { Transform = { LocalPosition = new(0, -0.4f) } });
    }

    private static Template Arrow(string icon) => new("Arrow", () =>
    {
        static SpriteRenderer OnTop(string sprite, int order) => new(sprite) { SortingLayer = SortingLayer.Foreground, Order = order };

        // The picture's order is one above the badge's, so that it is drawn on top of it.
        var picture = new SceneObject("Icon", OnTop("Drops/" + icon, 11), new StayUpright());
        var badge = new SceneObject("Badge", OnTop("Drops/arrow", 10)) { Transform = { LocalPosition = new(ArrowDistance, 0) } };
        var arrow = new TargetIndicator { Pin = badge.Transform, Ring = ArrowDistance, Step = ArrowStep, SightMargin = ArrowSightMargin };
        return new SceneObject("", arrow).WithChildren(badge.WithChildren(picture));
    });

    /// <summary>Keeps the picture on a turning arrow the right way up.</summary>
    private sealed class StayUpright : Behaviour
    {
        protected override void OnLateFrame() => Transform.Rotation = 0;
    }
}
