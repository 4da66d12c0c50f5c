using System.Runtime.InteropServices;

namespace Velkaro.Engine;

/// <summary>Culls, sorts and draws the active renderers.</summary>
internal static class WorldRenderers
{
    // A sort key, from the top bit down: layer, order, depth, slot. The slot keeps ties in the order of activation.
    private const int SlotBits = 22;
    private const int DepthBits = 26;
    private const int OrderBits = 12;
    private const float DepthsPerUnit = 1024;

    private static readonly List<Renderer?> Active = [];
    private static readonly List<ulong> Keys = [];
    private static int _gaps;

    /// <summary>The matrix from the world to the screen, for the renderers that draw in world space.</summary>
    public static Matrix3x2 WorldToScreen { get; private set; }

    public static void Add(Renderer renderer)
    {
        if (_gaps > Active.Count / 4)
        {
            CloseGaps();
        }

        renderer.Slot = Active.Count;
        Active.Add(renderer);
    }

    public static void Remove(Renderer renderer)
    {
        Active[renderer.Slot] = null;
        _gaps++;
    }

    public static void Draw(DrawList list)
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        WorldToScreen = camera.ToScreen;
        CollectVisible(camera.View);
        var keys = CollectionsMarshal.AsSpan(Keys);
        keys.Sort();
        var viewport = camera.Viewport with { Y = 1 - camera.Viewport.Max.Y };
        list.PushClip(Rect.Between(viewport.Min * Screen.Size, viewport.Max * Screen.Size));
        foreach (var key in keys)
        {
            var renderer = Active[(int)(key & (1 << SlotBits) - 1)]!;
            var toWorld = renderer.Transform.ToWorld;
            toWorld.Translation = renderer.Transform.DrawPosition;
            try
            {
                renderer.Draw(list, toWorld * WorldToScreen);
            }
            catch (Exception exception)
            {
                renderer.Report(exception);
            }
        }

        list.PopClip();
    }

    private static void CollectVisible(Rect view)
    {
        // Covers the gap between where a body is and where it is drawn.
        const float Margin = 1;
        var (center, half) = (view.Center, view.Size / 2 + new Vector2(Margin));
        Keys.Clear();
        foreach (var renderer in CollectionsMarshal.AsSpan(Active))
        {
            if (renderer is null)
            {
                continue;
            }

            ref readonly var toWorld = ref renderer.Transform.ToWorld;
            var stretch = Vector2.Abs(new(toWorld.M11, toWorld.M12)) + Vector2.Abs(new(toWorld.M21, toWorld.M22));
            var offset = toWorld.Translation - center;
            if (!Vector2.GreaterThanAny(Vector2.Abs(offset), half + stretch * renderer.Reach))
            {
                Keys.Add(KeyOf(renderer, offset.Y));
            }
        }
    }

    private static ulong KeyOf(Renderer renderer, float height)
    {
        var depth = renderer.SortingLayer == SortingLayer.Figures ? (int)(-height * DepthsPerUnit) : 0;
        var key = (ulong)renderer.SortingLayer << OrderBits | Biased(renderer.Order, OrderBits);
        return (key << DepthBits | Biased(depth, DepthBits)) << SlotBits | (uint)renderer.Slot;
    }

    private static uint Biased(int value, int bits) => (uint)(Math.Clamp(value, -1 << bits - 1, (1 << bits - 1) - 1) + (1 << bits - 1));

    private static void CloseGaps()
    {
        Active.RemoveAll(static renderer => renderer is null);
        for (var i = 0; i < Active.Count; i++)
        {
            Active[i]!.Slot = i;
        }

        _gaps = 0;
    }
}
