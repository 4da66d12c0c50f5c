using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Orvalis.Desktop;

/// <summary>Shows a draw list: one upload of its vertices, then one call for each batch.</summary>
internal sealed class DrawListRenderer(GraphicsDevice device) : IDisposable
{
    private const int LeastQuads = 1024;

    private static readonly Xna.Color BarColor = new(0x12, 0x0d, 0x24);
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly TextureCache _textures = new(device);
    private readonly SpriteEffect _effect = new(device);
    private readonly RasterizerState _clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly VertexDeclaration _layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    // One mipmap a pixel, leaning to the larger: sharper than a blend of two, and half the work in software GL.
    private readonly SamplerState _sampling = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MaxMipLevel = TextureCache.LastMipLevel,
        MipMapLevelOfDetailBias = -0.35f,
    };

    private Vertex[] _staging = [];
    private DynamicVertexBuffer? _vertices;
    private IndexBuffer? _indices;

    /// <summary>Draws the list into an area of the current render target, and bars over the rest.</summary>
    public void Draw(DrawList list, Vector2 surface, Rect picture)
    {
        device.RasterizerState = _clipping;
        Fill(new(0, 0, surface.X, surface.Y), BarColor);
        Fill(picture, new(list.Background.R, list.Background.G, list.Background.B));

        Stage(list);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = _sampling;
        _effect.CurrentTechnique.Passes[0].Apply();
        foreach (var batch in list.Batches)
        {
            if (batch.QuadCount > 0 && !batch.Clip.IsEmpty)
            {
                device.Textures[0] = _textures.Get(batch.Texture);
                device.ScissorRectangle = ToPixels(batch.Clip with { X = batch.Clip.X + picture.X });
                device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, batch.FirstQuad * QuadCorners.Length, batch.QuadCount * 2);
            }
        }

        _textures.EndFrame();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable?[])[_textures, _effect, _clipping, _layout, _sampling, _vertices, _indices])
        {
            part?.Dispose();
        }
    }

    private static Xna.Rectangle ToPixels(Rect area)
    {
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        return new((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>Makes an area the viewport and clears it; with the scissor test on, the rest is left alone.</summary>
    private void Fill(Rect area, Xna.Color color)
    {
        device.Viewport = new(ToPixels(area));
        device.Clear(ClearOptions.Target, color, 0, 0);
    }

    private void Stage(DrawList list)
    {
        if (_vertices is null || list.Vertices.Length > _staging.Length)
        {
            Grow(Math.Max(LeastQuads, list.QuadCount * 2));
        }

        if (list.QuadCount > 0)
        {
            list.Vertices.CopyTo(_staging);
            _vertices!.SetData(_staging, 0, list.Vertices.Length, SetDataOptions.Discard);
        }

        device.SetVertexBuffer(_vertices);
        device.Indices = _indices;
    }

    private void Grow(int quads)
    {
        _vertices?.Dispose();
        _indices?.Dispose();
        _staging = new Vertex[quads * 4];
        _vertices = new(device, _layout, _staging.Length, BufferUsage.WriteOnly);
        _indices = new(device, IndexElementSize.ThirtyTwoBits, quads * QuadCorners.Length, BufferUsage.WriteOnly);
        _indices.SetData(Enumerable.Range(0, quads).SelectMany(quad => QuadCorners.Select(corner => quad * 4 + corner)).ToArray());
    }
}
