namespace Velkaro;

/// <summary>
/// Builds a living illustration from painted layers, figures and light. Places are those of the paintings:
/// 720 by 1136, from the top left. A narrow window cuts the sides off.
/// </summary>
public static class Tableau
{
    public const float Width = 720;
    public const float Height = 1136;

    /// <summary>The canvas for pictures, which always fill the screen's height.</summary>
    public static Canvas Canvas(params IEnumerable<SceneObject> pictures) =>
        Ui.Canvas("Tableau", CanvasOrder.Scene, pictures).Set(canvas => canvas.Match = 1).IgnoringPointer();

    /// <summary>Parts on top of one another, the first at the back.</summary>
    public static Box Picture(params IEnumerable<SceneObject> parts) => Ui.Layers(parts).Size(Width, Height).At(Anchor.Center);

    /// <summary>A painting, in the place where it was painted.</summary>
    public static Image Layer(string name)
    {
        var sprite = Sprites.Get("Scenery/" + name);
        return Put(Ui.Image(sprite.Path), sprite.Size / 2 - sprite.Pivot, sprite.Size);
    }

    /// <summary>An animated figure with its feet on a point. Each starts somewhere else in its loop.</summary>
    public static RigGraphic Figure(string rig, string skin, string loop, float x, float y, float scale)
    {
        var figure = Ui.Rig(rig, skin);
        var bounds = figure.Rig.Data!.Bounds;
        figure.Rig.Play(loop, loop: true, from: Rng.Cosmetic.NextSingle());
        return Put(figure, new(x + bounds.Center.X * scale, y - bounds.Center.Y * scale), bounds.Size * scale);
    }

    public static RigGraphic Hero(string skin, float x, float y, float scale) => Figure("Hero", skin, "idle", x, y, scale);

    /// <summary>A white shape from Scenery, tinted.</summary>
    public static Image Shape(string name, float x, float y, float scale, Color color) =>
        Put(Ui.Image("Scenery/" + name), new(x, y), Sprites.Get("Scenery/" + name).Size * scale).Tint(color);

    /// <summary>A bank of mist or a cloud that sways sideways.</summary>
    public static Image Drifting(string name, float x, float y, float scale, Color color, float reach) =>
        Shape(name, x, y, scale, color).Animated(Tween.Move(new(-reach, 0), new(reach, 0), Rng.Cosmetic.Between(9, 14)).Swinging());

    public static Image Bat(float x, float y, float scale, Color color) => Shape("bat", x, y, scale, color)
        .Animated(Tween.Scale(Vector2.One, new(0.55f, 1.2f), Rng.Cosmetic.Between(0.16f, 0.24f)).Swinging());

    /// <summary>A glow that breathes like a flame's.</summary>
    public static Image Light(float x, float y, float size, Color color) =>
        Put(Kit.Glow(color, size), new(x, y), new(size)).Animated(Tween.Scale(0.92f, 1.08f, Rng.Cosmetic.Between(0.7f, 1.3f)).Swinging());

    /// <summary>Specks of light in a band across the picture.</summary>
    public static Motes Specks(Motes motes, float top, float bottom) =>
        Put(Ui.Make(nameof(Motes), motes), new(Width / 2, (top + bottom) / 2), new(Width, bottom - top));

    public static Motes Stars(float bottom) =>
        Specks(new(Sprites.Get("Kit/sparkle"), count: 16, size: 15, rise: 0, sway: 0) { Color = Theme.Cream }, 0, bottom);

    public static Motes Fireflies(float top, float bottom, Color color, int count = 24) =>
        Specks(new(Sprites.Get("Kit/glow"), count, size: 20, rise: 70, sway: 26) { Color = color }, top, bottom);

    /// <summary>Centres a part on a point.</summary>
    public static T Put<T>(T part, Vector2 center, Vector2 size) where T : IScenePart =>
        part.Size(size.X, size.Y).At(Anchor.Center, center.X - Width / 2, Height / 2 - center.Y);
}
