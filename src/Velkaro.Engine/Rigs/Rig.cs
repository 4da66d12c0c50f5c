using System.Runtime.InteropServices;

namespace Velkaro.Engine;

/// <summary>One animated figure: its data, its skin and what it is playing. A renderer or a canvas graphic shows it.</summary>
public sealed class Rig
{
    /// <summary>The number of tracks. The motion of a higher track is added to that of the lower ones.</summary>
    public const int TrackCount = 2;

    private readonly Track[] _tracks = new Track[TrackCount];
    private readonly RigAnimation.Cursor[] _cursors = new RigAnimation.Cursor[TrackCount];

    /// <summary>Starts with the rig of that name, if any, in a skin, looping an animation.</summary>
    public Rig(string? name = null, string? skin = null, string? loop = null)
    {
        if (name != null)
            Load(Rigs.Get(name), skin);

        if (loop != null)
            Play(loop, loop: true);
    }

    /// <summary>Raised with an animation's name when it ends, and after every pass of one that loops.</summary>
    public event Action<string>? Completed;

    /// <summary>Raised with the name of each event that an animation passes.</summary>
    public event Action<string>? EventRaised;

    /// <summary>What it shows; nothing for null.</summary>
    public RigData? Data { get; private set; }

    /// <summary>The skin it wears.</summary>
    public RigSkin? Skin { get; private set; }

    /// <summary>The name of the animation on track 0; one that has ended stays there and holds its last pose.</summary>
    public string? AnimationName => _tracks[0].Animation?.Name;

    /// <summary>Whether the animation on track 0 repeats.</summary>
    public bool Loop { get => _tracks[0].Loop; set => _tracks[0].Loop = value; }

    /// <summary>The playing speed; 0 freezes it.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Whether it plays on while the game's time stands still.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>Multiplies its colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Light added on top of it, as when it is hit; none while clear.</summary>
    public Color Flash { get; set; }

    /// <summary>Whether it is mirrored. Figures are drawn facing right.</summary>
    public bool FlipX { get; set; }

    /// <summary>Rebuilds it at rest, with other data and a skin of that data (the first, if none is named).</summary>
    public void Load(RigData? data, string? skin = null)
    {
        (Data, Skin) = (data, data?.Skins[0]);
        Stop();
        if (!string.IsNullOrEmpty(skin))
            SetSkin(skin);
    }

    /// <summary>Changes the skin without disturbing the animation. An unknown one is logged and ignored.</summary>
    public void SetSkin(string name)
    {
        if (Data?.FindSkin(name) is { } skin)
            Skin = skin;
        else if (Data != null)
            Log.Error($"The rig '{Data.Name}' has no skin '{name}'.");
    }

    /// <summary>Starts an animation now, in place of what the track plays or has queued.</summary>
    /// <param name="name">An unknown one is logged and ignored.</param>
    /// <param name="loop">Whether it repeats.</param>
    /// <param name="track">The track to play it on.</param>
    /// <param name="from">Where to start, from 0 to 1; it keeps a crowd from walking in step.</param>
    public void Play(string name, bool loop = false, int track = 0, float from = 0)
    {
        if (FindAnimation(name) is { } animation)
        {
            _tracks[track].Waiting?.Clear();
            _tracks[track].Begin(animation, loop, from * animation.Duration);
        }
    }

    /// <summary>Plays an animation when those before it on the track have each completed once.</summary>
    public void Queue(string name, bool loop = false, int track = 0)
    {
        if (!_tracks[track].IsPlaying && _tracks[track].Waiting is not { Count: > 0 })
            Play(name, loop, track);
        else if (FindAnimation(name) is { } animation)
            (_tracks[track].Waiting ??= []).Enqueue((animation, loop));
    }

    /// <summary>Empties every track, which leaves the figure at rest.</summary>
    public void Stop()
    {
        foreach (ref var track in _tracks.AsSpan())
        {
            track.Waiting?.Clear();
            track.Begin(null, loop: false, 0);
        }
    }

    /// <summary>Moves the animations on. The component that shows the rig calls it every frame.</summary>
    public void Advance(float seconds)
    {
        seconds *= TimeScale;
        foreach (ref var track in _tracks.AsSpan())
        {
            if (track.IsPlaying && seconds > 0)
                Advance(ref track, seconds);
        }
    }

    /// <summary>Adds its quads; <paramref name="toScreen"/> leads from art pixels around its origin (y up) to the screen.</summary>
    public void Draw(DrawList list, in Matrix3x2 toScreen, Color color, bool additive = false)
    {
        if (Skin is null)
            return;

        var placement = FlipX ? Matrix3x2.CreateScale(-1, 1) * toScreen : toScreen;
        color *= Tint;
        var opaque = color.Pack(additive);
        var playing = FindCursors();
        foreach (ref readonly var part in Skin.Parts.AsSpan())
        {
            var (pose, alpha) = PoseOf(part.Bone, playing);
            if (alpha <= 0)
                continue;

            var matrix = pose * placement;
            list.Add(part.Sprite, part.Area, matrix, alpha < 1 ? color.Fade(alpha).Pack(additive) : opaque);
            if (Flash.A > 0)
            {
                // Adding a picture to itself only doubles it, which leaves the muted colours far from white.
                var light = Flash.Fade(alpha * color.A).Pack(additive: true);
                list.Add(part.Sprite, part.Area, matrix, light);
                list.Add(part.Sprite, part.Area, matrix, light);
            }
        }
    }

    internal BonePose PoseOf(int bone) => PoseOf(bone, FindCursors());

    // Where each playing track stands, or the rest pose when none plays: the same for every bone of the figure.
    private ReadOnlySpan<RigAnimation.Cursor> FindCursors()
    {
        var count = 0;
        foreach (ref readonly var track in _tracks.AsSpan())
        {
            if (track.Animation is { } animation)
                _cursors[count++] = animation.At(track.Seconds);
        }

        if (count == 0)
            _cursors[count++] = Data!.Rest.At(0);

        return _cursors.AsSpan(0, count);
    }

    // The motion of a higher track comes on top of that of the lower ones; its opacity holds alone.
    private static BonePose PoseOf(int bone, ReadOnlySpan<RigAnimation.Cursor> playing)
    {
        var pose = playing[0].Pose(bone);
        for (var i = 1; i < playing.Length; i++)
        {
            var upper = playing[i].Pose(bone);
            pose = upper with { Matrix = upper.Matrix * pose.Matrix };
        }

        return pose;
    }

    private void Advance(ref Track track, float seconds)
    {
        var (animation, turn, before) = (track.Animation!, track.Turn, track.Seconds);
        var beyond = before + seconds - animation.Duration;
        track.Seconds = MathF.Min(before + seconds, animation.Duration);
        foreach (var (at, name) in CollectionsMarshal.AsSpan(animation.Events))
        {
            var moment = at * animation.Duration;
            if (turn == track.Turn && moment >= before && (moment < track.Seconds || beyond >= 0))
                EventRaised?.Invoke(name);
        }

        // A listener may have started something else, which then holds.
        if (beyond < 0 || turn != track.Turn)
            return;

        if (track.Waiting?.TryDequeue(out var next) == true)
            track.Begin(next.Animation, next.Loop, 0);
        else if (track.Loop)
            track.Begin(animation, loop: true, 0);
        else
            track.IsPlaying = false;

        turn = track.Turn;
        Completed?.Invoke(animation.Name);
        if (beyond > 0 && track.IsPlaying && turn == track.Turn)
            Advance(ref track, beyond);
    }

    private RigAnimation? FindAnimation(string name)
    {
        var animation = Data?.FindAnimation(name);
        if (animation is null && Data != null)
            Log.Error($"The rig '{Data.Name}' has no animation '{name}'.");

        return animation;
    }

    private struct Track
    {
        public RigAnimation? Animation;
        public Queue<(RigAnimation Animation, bool Loop)>? Waiting;
        public float Seconds;
        public bool Loop;
        public bool IsPlaying;

        /// <summary>Counts the starts, to tell whether a listener has replaced the animation.</summary>
        public int Turn;

        public void Begin(RigAnimation? animation, bool loop, float seconds) =>
            (Animation, Loop, Seconds, IsPlaying, Turn) = (animation, loop, seconds, animation != null, Turn + 1);
    }
}
