/*
 * Builds short-lived effects out of two kinds of layer: a flash, which plays a rig, and a spray,
 * which emits one burst of particles. Passing wraps the layers in a template whose PassingEffect
 * hands the object back after its seconds. Blast uses the same layers without that timer, so
 * whoever owns the bomb has to switch it on. Sizes and reaches assume radius 1, and scaling the
 * parent object sizes the whole effect.
 */
using static Velkaro.Looks;

namespace Velkaro;

/// <summary>The effects of hits and explosions. Each has radius 1 and removes itself.</summary>
internal static class Bursts
{
    public static readonly Template Sparks = Passing("Sparks", 0.3f, () => [Spray(Looks.Sparks(Amber, 0.7f), 6, 1.2f)]);
    public static readonly Template Glimmer = Passing("Glimmer", 0.3f, () => [Spray(Looks.Sparks(Lime, 0.7f), 6, 1.2f)]);

    public static readonly Template Fade = Passing("Fade", 0.3f, () =>
        [Spray(Looks.Sparks(Gold, 0.3f) with { Radius = 0.3f }, 4, 0.5f)]);

    public static readonly Template Zap = Passing("Zap", 0.4f, () =>
        [Flash(Gold).Scaled(0.7f), Spray(Looks.Sparks(Gold, 0.14f, "dash"), 5, 1.3f)]);

    public static readonly Template Rime = Passing("Rime", 0.4f, () =>
        [Flash(Ice).Scaled(0.6f), Spray(Looks.Sparks(Ice, 0.55f, "flake"), 4, 1.1f)]);

    /// <summary>
    /// The puffs keep their own colours and cover what is behind them, while the dashes are added
    /// as light, because Emit decides this by the sprite's folder.
    /// </summary>
    public static readonly Template Sunburst = Passing("Sunburst", 0.5f, () =>
        [Flash(Amber), Spray(Bits("puff", 0.6f), 7, 0.8f), Spray(Looks.Sparks(Gold, 0.1f, "dash"), 10, 1.3f)]);

    public static readonly Template Midsummer = Passing("Midsummer", 0.5f, () =>
        [Flash(Lime.Fade(0.8f)), Spray(Looks.Sparks(Lime, 0.4f, "dot"), 10, 1.1f)]);

    public static readonly Template Chime = Passing("Chime", 0.5f, () =>
        [Flash(Gold), Flash(Cream).Scaled(0.6f), Spray(Bits("note", 0.5f), 6, 1.2f)]);

    public static readonly Template Stardust = Passing("Stardust", 0.5f, () => [Flash(Amber), Spray(Bits("star", 0.4f), 7, 1)]);

    public static readonly Template Starfall = Passing("Starfall", 0.5f, () =>
    [
        Flash(Amber.Fade(0.7f)), Flash(Color.Hex("#62c4ffb0")).Scaled(0.65f), Spray(Bits("star", 0.36f), 9, 1.1f),
        Spray(Looks.Sparks(Color.Hex("#7df29a"), 0.3f), 6, 1.2f), Spray(Looks.Sparks(Crimson, 0.3f), 6, 1.2f),
    ]);

    /// <summary>A bomb's explosion, with the pieces of its shell. It is part of the bomb, and off until it is needed.</summary>
    public static SceneObject Blast(string shell, float radius) =>
        new SceneObject("Explosion") { Active = false }.Scaled(radius).WithChildren(
            Flash(Flame), Spray(Bits("puff", 0.7f), 10, 0.8f), Spray(Bits(shell, 0.22f), 7, 1.2f),
            Spray(Looks.Sparks(Gold, 0.07f, "dash"), 10, 1.3f));

    /// <summary>
    /// The layers come as a function so that each build makes its own objects and none are shared
    /// between instances.
    /// </summary>
    private static Template Passing(string name, float seconds, Func<SceneObject[]> layers) =>
        new("ZT/SkillEffect/" + name, () => new SceneObject(name, new PassingEffect(seconds)).WithChildren(layers()));

    private static SceneObject Flash(Color color)
    {
        // Renderer and player must share this one rig. Being switched on restarts it, so a reused
        // object flashes again.
        var flash = new RigRenderer("Blast") { SortingLayer = SortingLayer.Effects, Color = color, Additive = true };
        return new("Flash", flash, new PlaySkillEffectRig(flash.Rig));
    }

    /// <summary>Particles thrown outward, which come to rest at about their reach.</summary>
    private static SceneObject Spray(ParticleStyle style, int count, float reach)
    {
        // Start speed over drag gives the distance travelled: a reach of 1.2 starts at 4.2 to
        // 9.24. Replaces the style's own speed and life.
        const float Drag = 7;
        return Emit(style with { Burst = count, Life = (0.25f, 0.42f), Speed = (0.5f * reach * Drag, 1.1f * reach * Drag), Drag = Drag });
    }
}
