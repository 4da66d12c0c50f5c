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

    private const float MistSeconds = 24;

    private static readonly Template DamageNumber = FloatingText(
        EffectManager.TextEffect_DMG, points: 3.4f, order: 0, () => new(seconds: 0.55f, rise: 0.4f, scatter: 0.1f));

    private static readonly Template GainLabel = FloatingText(
        EffectManager.TextPopupobj, points: 4.2f, order: 2, () => new(seconds: 0.9f, rise: 0.9f, scatter: 0.1f));

    private static Sprite Puff => Sprites.Get("Figures/common/puff");

    private static Sprite Spark => Sprites.Get("Figures/common/spark");

    public static EffectManager Build(Transform camera)
    {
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
    private static Template FloatingText(string name, float points, int order, Func<TextFlight> flight) => new(name, () =>
    {
        var text = new WorldText
        {
            FontSize = points * TextPopupobj.UnitsPerPoint,
            SortingLayer = SortingLayer.Foreground,
            Order = order,
            Outline = 0.15f,
            OutlineColor = Theme.Ink,
        };
        return new SceneObject("", new TextPopupobj { text = text })
            .WithChildren(new SceneObject("Text", text, flight(), new DestroyText()));
    });

    private static Template Mist(string sprite) => new(sprite, () =>
    {
        var picture = new SpriteRenderer("Effects/player/" + sprite) { SortingLayer = SortingLayer.Foreground, Order = -100 };
        var cloud = new SceneObject("", picture, new Body(), new CloudMove { cloudLifeTime = MistSeconds });
        var fade = cloud.AddTweener(Tween.Fade(0, 1, MistSeconds / 2).Swinging(2));
        (fade.UnscaledTime, fade.PlayOnEnable) = (false, true);
        return cloud;
    });
}
