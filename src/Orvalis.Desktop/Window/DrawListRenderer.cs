/*
 * Draws a frame in one pass: Draw sets the device's state, Stage uploads the list's vertices with
 * one extra quad behind them, and each batch then becomes one indexed call with its own texture
 * and scissor rectangle. Vertices and clips count x from the picture's left edge. The effect's
 * matrix moves the vertices across to the surface and the private Draw moves the clips, so both
 * must use the same offset. The staging array and the two buffers last from frame to frame, and
 * Grow replaces them together when a list no longer fits.
 */
using Microsoft.Xna.Framework.Graphics;
using Texture = Velkaro.Engine.Texture;
using Xna = Microsoft.Xna.Framework;

namespace Orvalis.Desktop;

/// <summary>Shows a draw list: one upload of its vertices, then one call for each batch.</summary>
internal sealed class DrawListRenderer(GraphicsDevice device) : IDisposable
{
    private const int LeastQuads = 1024;

    private static readonly uint BarColor = Color.Hex("#120d24").Pack();
    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2. Stage and Grow both count
    /// on four vertices a quad, in order around its edge.
    /// </summary>
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly TextureCache _textures = new(device);
    private readonly SpriteEffect _effect = new(device);
    /// <summary>
    /// Without the scissor test the clip of a batch would have no effect.
    /// </summary>
    private readonly RasterizerState _clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    /// <summary>
    /// Offsets must follow the fields of Vertex: two floats, two floats and four colour bytes, 20
    /// bytes in all.
    /// </summary>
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
        // Set before the effect is applied, because the effect works out its projection from the
        // viewport.
        device.Viewport = new(0, 0, (int)surface.X, (int)surface.Y);
        device.Clear(new Xna.Color(list.Background.R, list.Background.G, list.Background.B));
        device.RasterizerState = _clipping;
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = _sampling;
        _effect.TransformMatrix = Xna.Matrix.CreateTranslation(picture.X, 0, 0);
        _effect.CurrentTechnique.Passes[0].Apply();

        // The surface in the picture's coordinates. With a surface 1000 wide and a picture 600
        // wide at x 200, it runs from -200 to 800.
        var wholeSurface = new Rect(-picture.X, 0, surface.X, surface.Y);
        Stage(list, wholeSurface);
        foreach (var batch in list.Batches)
        {
            Draw(batch, picture.X);
        }

        // Both bars use the quad that Stage put after the list's own, so its index is the list's
        // quad count. In the example above the left clip is -200 to 0 and the right one 600 to
        // 800, which land on pixels 0 to 200 and 800 to 1000.
        var bar = new DrawBatch(Texture.White, wholeSurface with { Width = picture.X }, list.QuadCount, 1);
        Draw(bar, picture.X);
        Draw(bar with { Clip = Rect.Between(new(picture.Width, 0), wholeSurface.Max) }, picture.X);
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
        // Rounds the edges, not the size, so that clips which touch still touch in pixels: 10.4 to
        // 20.6 becomes 10 to 21.
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        return new((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private void Draw(DrawBatch batch, float left)
    {
        if (batch.QuadCount > 0 && !batch.Clip.IsEmpty)
        {
            device.Textures[0] = _textures.Get(batch.Texture);
            device.ScissorRectangle = ToPixels(batch.Clip with { X = batch.Clip.X + left });
            // Six indices and two triangles a quad: a batch of 3 quads from quad 10 starts at
            // index 60 and draws 6 triangles.
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, batch.FirstQuad * QuadCorners.Length, batch.QuadCount * 2);
        }
    }

    /// <summary>Uploads the list's quads and, after them, one that both bars are cut from.</summary>
    private void Stage(DrawList list, Rect bars)
    {
        var count = list.Vertices.Length + 4;
        if (count > _staging.Length)
        {
            // Twice the need, so that a slowly growing list does not make new buffers each frame.
            // 1500 quads need 6004 vertices and get room for 12000; the minimum leaves room for
            // the bars' quad when the list is empty.
            Grow(Math.Max(LeastQuads, list.QuadCount * 2));
        }

        list.Vertices.CopyTo(_staging);
        ReadOnlySpan<Vector2> corners = [bars.Min, new(bars.Max.X, bars.Y), bars.Max, new(bars.X, bars.Max.Y)];
        for (var i = 0; i < corners.Length; i++)
        {
            _staging[list.Vertices.Length + i] = new(corners[i], Vector2.Zero, BarColor);
        }

        // The first call has always grown the empty staging array, so the buffer exists. Discard
        // lets the driver hand out fresh memory instead of waiting for the card to finish with the
        // last frame's.
        _vertices!.SetData(_staging, 0, count, SetDataOptions.Discard);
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
        // Quad 1 gets 4, 5, 6, 4, 6, 7. The pattern does not depend on the list, so it is written
        // only when the buffers grow.
        _indices.SetData(Enumerable.Range(0, quads).SelectMany(quad => QuadCorners.Select(corner => quad * 4 + corner)).ToArray());
    }
}
