using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velkaro.Engine;

/// <summary>A corner of a quad: a screen position, a texture coordinate and a colour from <see cref="Color.Pack"/>.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of quads that one draw call can show.</summary>
public record struct DrawBatch(Texture Texture, Rect Clip, int FirstQuad, int QuadCount);

/// <summary>A frame's picture: textured quads in screen pixels, back to front, blended with premultiplied alpha.</summary>
public sealed class DrawList
{
    private readonly List<DrawBatch> _batches = [];
    private readonly Stack<Rect> _outerClips = new();
    private Vertex[] _vertices = new Vertex[4096];
    private Texture? _openTexture;

    /// <summary>The colour behind everything.</summary>
    public Color Background { get; private set; }

    /// <summary>The screen area that new quads are cut to.</summary>
    public Rect Clip { get; private set; }

    /// <summary>The number of quads.</summary>
    public int QuadCount { get; private set; }

    /// <summary>Four for each quad, in order around it.</summary>
    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, QuadCount * 4);

    /// <summary>The draw calls, in order.</summary>
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Empties the list for a new frame.</summary>
    public void Clear(Color background)
    {
        (Background, Clip, QuadCount, _openTexture) = (background, Screen.Bounds, 0, null);
        _batches.Clear();
        _outerClips.Clear();
    }

    /// <summary>Cuts the following quads to an area, within the one in force.</summary>
    public void PushClip(Rect area)
    {
        _outerClips.Push(Clip);
        (Clip, _openTexture) = (Clip.Intersect(area), null);
    }

    /// <summary>Undoes the last <see cref="PushClip"/>.</summary>
    public void PopClip() => (Clip, _openTexture) = (_outerClips.Pop(), null);

    /// <summary>Adds quads and returns their vertices, for the caller to fill.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Span<Vertex> Reserve(Texture texture, int quads = 1)
    {
        if (texture != _openTexture || (QuadCount + quads) * 4 > _vertices.Length)
        {
            MakeRoom(texture, quads);
        }

        CollectionsMarshal.AsSpan(_batches)[^1].QuadCount += quads;
        QuadCount += quads;
        return _vertices.AsSpan((QuadCount - quads) * 4, quads * 4);
    }

    /// <summary>Adds a local rectangle (y up) that shows an area of a texture (y down).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(Texture texture, Rect area, Rect uv, in Matrix3x2 toScreen, uint color)
    {
        var corner = Vector2.Transform(area.Min, toScreen);
        var across = new Vector2(toScreen.M11, toScreen.M12) * area.Width;
        var up = new Vector2(toScreen.M21, toScreen.M22) * area.Height;
        var quad = Reserve(texture);
        quad[3] = new(corner, new(uv.X, uv.Y + uv.Height), color);
        quad[2] = new(corner + across, uv.Max, color);
        quad[1] = new(corner + across + up, new(uv.X + uv.Width, uv.Y), color);
        quad[0] = new(corner + up, uv.Min, color);
    }

    /// <summary>Adds a sprite stretched over a local rectangle (y up).</summary>
    public void Add(Sprite sprite, Rect area, in Matrix3x2 toScreen, uint color) =>
        Add(sprite.Texture, area, sprite.Uv, toScreen, color);

    private void MakeRoom(Texture texture, int quads)
    {
        if (texture != _openTexture)
        {
            _openTexture = texture;
            _batches.Add(new(texture, Clip, QuadCount, 0));
        }

        if ((QuadCount + quads) * 4 > _vertices.Length)
        {
            Array.Resize(ref _vertices, (QuadCount + quads) * 8);
        }
    }
}
