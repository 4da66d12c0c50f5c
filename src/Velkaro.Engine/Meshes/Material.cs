namespace Velkaro.Engine;

/// <summary>A way of blending a surface with what lies behind it.</summary>
public sealed record Shader(string Name, bool IsAdditive = false)
{
    /// <summary>Covers what lies behind.</summary>
    public static Shader Default { get; } = new("Default");

    /// <summary>Adds light to what lies behind.</summary>
    public static Shader Additive { get; } = new("Additive", IsAdditive: true);

    /// <summary>The engine's shader of that name, or null.</summary>
    public static Shader? Find(string name) => Array.Find([Default, Additive], shader => shader.Name == name);
}

/// <summary>The surface of a mesh.</summary>
public sealed class Material
{
    /// <summary>The materials that can be asked for by path.</summary>
    public static Dictionary<string, Material> Library { get; } = [];

    /// <summary>How it is blended.</summary>
    public Shader Shader { get; set; } = Shader.Default;

    /// <summary>What it shows.</summary>
    public Texture MainTexture { get; set; } = Texture.White;
}
