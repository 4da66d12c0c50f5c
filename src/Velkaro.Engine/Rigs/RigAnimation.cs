namespace Velkaro.Engine;

/// <summary>One animation of a rig. It is sampled once, on first use, so posing a figure is only a look-up.</summary>
public sealed class RigAnimation
{
    private const int SamplesPerSecond = 60;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly RigData _rig;
    private BonePose[]? _samples;
    private int _steps;

    internal RigAnimation(RigData rig, string name) => (_rig, Name) = (rig, name);

    /// <summary>The name it is played by.</summary>
    public string Name { get; }

    /// <summary>The length of one pass in seconds.</summary>
    public float Duration { get; internal set; } = 1;

    internal Dictionary<(string Bone, RigChannel Channel), RigCurve> Curves { get; } = [];

    /// <summary>Named moments, as fractions of the duration.</summary>
    internal List<(float At, string Name)> Events { get; } = [];

    internal BonePose Pose(int bone, float seconds) => At(seconds).Pose(bone);

    /// <summary>The two samples that a moment lies between, which every bone of a figure shares.</summary>
    internal Cursor At(float seconds)
    {
        var samples = _samples ??= SampleAll();
        var position = seconds / Duration * _steps;
        var step = Math.Min((int)position, _steps - 1);
        return new(samples, _steps + 1, step, position - step);
    }

    private BonePose[] SampleAll()
    {
        _steps = Curves.Count == 0 ? 1 : Math.Max(1, (int)MathF.Round(Duration * SamplesPerSecond));
        var samples = new BonePose[_rig.Bones.Count * (_steps + 1)];
        var index = 0;
        foreach (var bone in _rig.Bones)
        {
            var chain = _rig.ChainOf(bone).Select(link => (link, curves: CurvesOf(link))).ToList();
            for (var step = 0; step <= _steps; step++)
            {
                var (matrix, alpha) = (FlipY, 1f);
                foreach (var (link, curves) in chain)
                {
                    var local = Sample(link, curves, (float)step / _steps);
                    (matrix, alpha) = (matrix * local.Matrix, alpha * local.Alpha);
                }

                samples[index++] = new(matrix * FlipY * Matrix3x2.CreateScale(_rig.Scale), alpha);
            }
        }

        return samples;
    }

    private RigCurve?[] CurvesOf(RigBone bone) =>
        [.. Enum.GetValues<RigChannel>().Select(channel => Curves.GetValueOrDefault((bone.Name, channel)))];

    private static BonePose Sample(RigBone bone, RigCurve?[] curves, float time)
    {
        float Value(RigChannel channel, float rest) => curves[(int)channel]?.At(time) ?? rest;

        var scale = new Vector2(Value(RigChannel.Width, 1), Value(RigChannel.Height, 1)) * Value(RigChannel.Scale, 1);
        var matrix = Matrix3x2.CreateScale(scale, bone.Joint)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Value(RigChannel.Turn, 0)), bone.Joint)
            * Matrix3x2.CreateTranslation(Value(RigChannel.X, 0), Value(RigChannel.Y, 0));
        return new(matrix, Value(RigChannel.Alpha, bone.IsHidden ? 0 : 1));
    }

    /// <summary>A moment of an animation, found once so that posing each bone is only a blend.</summary>
    internal readonly struct Cursor(BonePose[] samples, int stride, int step, float blend)
    {
        public BonePose Pose(int bone)
        {
            var index = (bone * stride) + step;
            ref readonly var from = ref samples[index];
            ref readonly var to = ref samples[index + 1];
            return new(Matrix3x2.Lerp(from.Matrix, to.Matrix, blend), float.Lerp(from.Alpha, to.Alpha, blend));
        }
    }
}
