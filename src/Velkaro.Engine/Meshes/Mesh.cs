namespace Velkaro.Engine;

/// <summary>Textured triangles, for a shape that no sprite has.</summary>
/// <param name="Vertices">The corners, in local units, each with its place on the texture.</param>
/// <param name="Indices">Three corners for each triangle.</param>
public sealed record Mesh((Vector2 Position, Vector2 Uv)[] Vertices, int[] Indices)
{
    /// <summary>The number of whole triangles.</summary>
    public int TriangleCount => Indices.Length / 3;
}

/// <summary>Draws a mesh with a material.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Renderer
{
    /// <summary>The shape, which other renderers may share.</summary>
    public Mesh Mesh => mesh;

    /// <summary>The surface, which other renderers may share.</summary>
    public Material Material => material;

    /// <inheritdoc/>
    protected internal override float Reach { get; } = mesh.Vertices.Select(corner =>
        corner.Position.Length()).DefaultIfEmpty().Max();

    /// <inheritdoc/>
    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        var color = Color.Pack(Additive || material.Shader.IsAdditive);
        for (var triangle = 0; triangle < mesh.TriangleCount; triangle++)
        {
            // The list holds quads, so the last corner goes in twice.
            var quad = list.Reserve(material.MainTexture);
            for (var corner = 0; corner < quad.Length; corner++)
            {
                var (position, uv) = mesh.Vertices[mesh.Indices[3 * triangle + Math.Min(corner, 2)]];
                quad[corner] = new(Vector2.Transform(position, toScreen), uv, color);
            }
        }
    }
}
