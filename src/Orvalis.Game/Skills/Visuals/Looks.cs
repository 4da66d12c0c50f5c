namespace Velkaro;

/// <summary>The layers that a skill's picture is put together from. Each is a child object, and lengths are its parent's units.</summary>
internal static class Looks
{
    // Redder than they sound: light is added to the ground, and a true yellow turns lime on grass.
    public static readonly Color Flame = Color.Hex("#ff5c1a"), Amber = Color.Hex("#ff8f26"), Gold = Color.Hex("#ffbd59"),
        Cream = Color.Hex("#fff3c8"), Crimson = Color.Hex("#ff4a3d"), Lime = Color.Hex("#c8ff4d"), Ice = Color.Hex("#b8ecff");

    private const int LightOrder = -1;

    public static Sprite Art(string path) => Sprites.Get("Skills/" + path);

    public static SceneObject Picture(string path, float scale = 1) =>
        new SceneObject("Picture", new SpriteRenderer(Art(path))).Scaled(scale);

    /// <summary>A rig that makes its entrance and then idles.</summary>
    public static SceneObject Figure(RigRenderer figure)
    {
        figure.SortingLayer = SortingLayer.Effects;
        return new("Figure", figure, new RigAnimationController(figure.Rig));
    }

    public static SceneObject Glow(Color color, float across) => Light("light/glow", color, across);

    /// <summary>A white picture of one unit across, tinted and added to what lies behind.</summary>
    public static SceneObject Light(string path, Color color, float across) =>
        new SceneObject("Light", new SpriteRenderer(Art(path)) { Color = color, Additive = true, Order = LightOrder }).Scaled(across);

    /// <summary>A ribbon of light behind what moves.</summary>
    public static SceneObject Ribbon(Color color, float width, float seconds, string art = "ribbon", bool additive = true) =>
        new("Ribbon", new TrailRenderer(Art("light/" + art))
        {
            Color = color,
            Width = width,
            Seconds = seconds,
            Additive = additive,
            Order = LightOrder,
        });

    /// <summary>Specks of light that cool from white to a colour as they shrink.</summary>
    public static ParticleStyle Sparks(Color color, float size, string art = "spark") =>
        new(Art("light/" + art)) { Size = (size, 0), Color = (Color.Lerp(color, Color.White, 0.6f), color), Speed = (0.3f, 1.2f) };

    /// <summary>Tumbling things that keep their own colours.</summary>
    public static ParticleStyle Bits(string art, float size) =>
        new(Art("bits/" + art)) { Size = (size, size * 0.2f), Color = (Color.White, Color.White), Spin = (-300, 300) };

    /// <summary>Upright flames that rise and die down.</summary>
    public static ParticleStyle Flames(float size) =>
        Bits("flame", size) with { Spin = default, Angle = (80, 100), Speed = (size, 2 * size), Color = (Color.White, Crimson.Fade(0.3f)) };

    /// <summary>Particles that move and grow with their parent.</summary>
    public static SceneObject Emit(ParticleStyle style) => new("Particles", new ParticleEmitter(style) { Additive = IsLight(style) });

    /// <summary>Particles that stay behind in the world, so many a second. Their lengths are the world's.</summary>
    public static SceneObject Wake(ParticleStyle style, float rate, float radius = 0.2f) =>
        new("Wake", new ParticleEmitter(style with { Rate = rate, Radius = radius })
        {
            LeavesTrail = true,
            Additive = IsLight(style),
            Order = LightOrder,
        });

    private static bool IsLight(ParticleStyle style) => style.Sprite.Path.StartsWith("Skills/light/", StringComparison.Ordinal);

    extension(SceneObject layer)
    {
        public SceneObject Scaled(float scale)
        {
            layer.Transform.LocalScale *= scale;
            return layer;
        }

        public SceneObject Shifted(float x, float y)
        {
            layer.Transform.LocalPosition = new(x, y);
            return layer;
        }

        public SceneObject Spinning(float degreesPerSecond) => layer.With(new RotationObjectSingle { rotationSpeed = degreesPerSecond });

        /// <summary>Stays upright whichever way its parent flies, rocking by some degrees.</summary>
        public SceneObject Upright(float rock = 0, float beats = 2) => layer.With(new Sway { Rock = rock, BeatsPerSecond = beats });

        public SceneObject Throbbing(float x, float y, float beats) => layer.With(new Sway { Throb = new(x, y), BeatsPerSecond = beats });
    }
}
