/*
 * Describes how the battle's common effects are put together, and builds the object that pools
 * them. Each template pairs a name with a factory, so its sprites and components are made when the
 * factory runs, not when this class is initialised. Build puts the templates into a pool where
 * EffectManager finds them by name. Clouds bypass the pools: CloudMake instantiates them and
 * CloudMove destroys them.
 */
namespace Velkaro;

/// <summary>The battle's common effects, their pools, and the mist that drifts over every map.</summary>
internal static class EffectTemplates
{
    public static readonly Template WalkDust = Particles("WalkDust", SortingLayer.Items, () => new(Puff)
    {
        Burst = 3,
        Radius = 0.15f,
        Speed = (0.3f, 0.8f),
        Angle = (20, 160),
        Spin = (-90, 90),
        Size = (0.2f, 0.5f),
        Color = (Color.Hex("#fff4dcb0"), Color.Hex("#fff4dc00")),
    });

    public static readonly Template PickupGlint = Particles("PickupGlint", SortingLayer.Overlay, () => new(Spark)
    {
        Burst = 3,
        Radius = 0.3f,
        Life = (0.2f, 0.35f),
        Speed = (2, 4),
        Drag = 4,
        Size = (0.5f, 0.1f),
        Color = (Color.White, Color.Hex("#6ff7e8")),
    });

    /// <summary>The font sizes of the damage numbers and of the drops' labels, in points.</summary>
    public const float NumberPoints = 3.4f, LabelPoints = 4.2f;

    /// <summary>The floating texts' outline, as a share of their font size.</summary>
    public const float TextOutline = 0.15f;

    /// <summary>
    /// At CloudMove's speeds of 0.3 to 1, a cloud drifts 7.2 to 24 units in this time.
    /// </summary>
    private const float MistSeconds = 24;

    /// <summary>
    /// Both flights must stay above the templates that use them: static fields are initialised in
    /// textual order, so a template declared first would copy a plan of zeros.
    /// </summary>
    public static readonly TextFlight.Plan NumberFlight = new(Seconds: 0.55f, Rise: 0.4f, Scatter: 0.1f);

    public static readonly TextFlight.Plan LabelFlight = new(Seconds: 0.9f, Rise: 0.9f, Scatter: 0.1f);

    private static readonly Template DamageNumber = FloatingText(EffectManager.TextEffect_DMG, NumberPoints, order: 0, NumberFlight);

    private static readonly Template GainLabel = FloatingText(EffectManager.TextPopupobj, LabelPoints, order: 2, LabelFlight);

    private static Sprite Puff => Sprites.Get("Figures/common/puff");

    private static Sprite Spark => Sprites.Get("Figures/common/spark");

    public static EffectManager Build(Transform camera)
    {
        // The pool takes its name from the enum member because InitSpawDict looks pools up by that
        // text. A template not held here cannot be spawned by name.
        var common = new ObjectPool(nameof(EffectManager.PoolNameType.CommonEffect))
            .Hold(DamageNumber, 100).Hold(GainLabel, 8).Hold(WalkDust, 2).Hold(PickupGlint, 6);
        var (drops, mist) = (DropTemplates.Pool(), new SceneObject("Mist"));
        mist.Add(new CloudMake { cloud_pf = [Mist("mist_0"), Mist("mist_1")], cloudHome = mist.Transform });
        return new SceneObject("EffectManager").WithChildren(new(common.Name, common), new(drops.Name, drops), mist)
            .Add(new EffectManager { mMainCamaraContain = camera });
    }

    private static Template Particles(string name, SortingLayer layer, Func<ParticleStyle> style) =>
        new(name, () => new("", new ParticleEmitter(style()) { SortingLayer = layer }));

    // No sprite may share these ranks of the layer: every change between glyphs and sprites is a draw call.
    private static Template FloatingText(string name, float points, int order, TextFlight.Plan flight) => new(name, () =>
    {
        var text = new WorldText
        {
            FontSize = points * TextPopupobj.UnitsPerPoint,
            SortingLayer = SortingLayer.Foreground,
            Order = order,
            Outline = TextOutline,
            OutlineColor = Theme.Ink,
        };
        // The flight moves the child, so the parent keeps the position it was spawned at.
        // DestroyText must sit on the child too, as it returns its parent to the pool.
        return new SceneObject("", new TextPopupobj { text = text })
            .WithChildren(new SceneObject("Text", text, new TextFlight(flight), new DestroyText()));
    });

    private static Template Mist(string sprite) => new(sprite, () =>
    {
        var picture = new SpriteRenderer("Effects/player/" + sprite) { SortingLayer = SortingLayer.Foreground, Order = -100 };
        var cloud = new SceneObject("", picture, new Body(), new CloudMove { cloudLifeTime = MistSeconds });
        // Two passes of 12 seconds, in and out, fill the 24 seconds of life, so the cloud is
        // transparent when it is destroyed.
        var fade = cloud.AddTweener(Tween.Fade(0, 1, MistSeconds / 2).Swinging(2));
        (fade.UnscaledTime, fade.PlayOnEnable) = (false, true);
        return cloud;
    });
}
