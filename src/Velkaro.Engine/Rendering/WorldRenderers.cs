using System.Runtime.InteropServices;

namespace Velkaro.Engine;

/// <summary>Culls, sorts and draws the active renderers.</summary>
internal static class WorldRenderers
{
    // A sort key, from the top bit down: layer, order, depth, slot. The slot keeps ties in the order of activation.
    private const int SlotBits = 24;
    private const int DepthBits = 24;
    private const int OrderBits = 12;
    private const float DepthsPerUnit = 1024;

    // What is far out of sight is not even looked at until it could have come near, at this many units a second.
    // Only something that jumps into view can be late, by at most the second figure in seconds.
    private const float FastestApproach = 50, LongestUnseen = 0.08f;

    private static readonly List<(Renderer? Renderer, double UnseenUntil)> Active = [];
    private static readonly List<ulong> Keys = [];
    private static ulong[] _spareKeys = [];
    private static Rect _lastView;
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
        Active.Add((renderer, 0));
    }

    public static void Remove(Renderer renderer)
    {
        Active[renderer.Slot] = default;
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
        var keys = SortedKeys();
        var viewport = camera.Viewport with { Y = 1 - camera.Viewport.Max.Y };
        list.PushClip(Rect.Between(viewport.Min * Screen.Size, viewport.Max * Screen.Size));
        foreach (var key in keys)
        {
            var renderer = Active[(int)(key & (1 << SlotBits) - 1)].Renderer!;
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
        const float Margin = 0.5f;
        var (center, half, now) = (view.Center, view.Size / 2 + new Vector2(Margin), Time.UnscaledNow);
        var hasViewJumped = Vector2.Distance(view.Min, _lastView.Min) + Vector2.Distance(view.Max, _lastView.Max) > FastestApproach * Time.Step;
        _lastView = view;
        Keys.Clear();
        foreach (ref var entry in CollectionsMarshal.AsSpan(Active))
        {
            if (entry.Renderer is not { } renderer || (now < entry.UnseenUntil && !hasViewJumped))
            {
                continue;
            }

            ref readonly var toWorld = ref renderer.Transform.ToWorld;
            var stretch = Vector2.Abs(new(toWorld.M11, toWorld.M12)) + Vector2.Abs(new(toWorld.M21, toWorld.M22));
            var offset = toWorld.Translation - center;
            var beyond = Vector2.Abs(offset) - half - stretch * renderer.Reach;
            var gap = float.MaxNative(beyond.X, beyond.Y);
            entry.UnseenUntil = gap > 0 ? now + float.MinNative(gap / FastestApproach, LongestUnseen) : 0;
            if (!(gap > 0))
            {
                Keys.Add(KeyOf(renderer, offset.Y));
            }
        }
    }

    // A radix sort, a byte at a time. The keys arrive in slot order and every pass keeps ties, so the slot needs no pass.
    // A pass over a byte that every key shares would only copy them, so it is skipped.
    private static Span<ulong> SortedKeys()
    {
        const int DigitBits = 8;
        if (_spareKeys.Length < Keys.Count)
        {
            _spareKeys = new ulong[Keys.Capacity];
        }

        Span<ulong> keys = CollectionsMarshal.AsSpan(Keys), spare = _spareKeys.AsSpan(0, Keys.Count);
        Span<int> starts = stackalloc int[1 << DigitBits];
        for (var shift = SlotBits; shift < 8 * sizeof(ulong); shift += DigitBits)
        {
            starts.Clear();
            foreach (var key in keys)
            {
                starts[(byte)(key >> shift)]++;
            }

            if (keys.Length == 0 || starts[(byte)(keys[0] >> shift)] == keys.Length)
            {
                continue;
            }

            for (int digit = 0, total = 0; digit < starts.Length; digit++)
            {
                (starts[digit], total) = (total, total + starts[digit]);
            }

            foreach (var key in keys)
            {
                spare[starts[(byte)(key >> shift)]++] = key;
            }

            var sorted = spare;
            spare = keys;
            keys = sorted;
        }

        return keys;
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
        Active.RemoveAll(static entry => entry.Renderer is null);
        for (var i = 0; i < Active.Count; i++)
        {
            Active[i].Renderer!.Slot = i;
        }

        _gaps = 0;
    }
}
