namespace Velkaro.Engine;

/// <summary>The live particles of one effect, for a renderer in the world or on a canvas to run and draw.</summary>
public sealed class ParticleCloud(ParticleStyle style)
{
    private Particle[] _particles = new Particle[Math.Max(style.Burst, 8)];
    private int _count;
    private float _emitting;
    private float _owed;

    /// <summary>Whether it still emits or has particles alive.</summary>
    public bool IsPlaying => _count > 0 || _emitting > 0;

    /// <summary>How far a particle can get from where it was born.</summary>
    public float Reach { get; } = style.Radius + MathF.Max(style.Size.Start, style.Size.End)
        + (style.Speed.Max + style.Gravity.Length() * style.Life.Max / 2) * style.Life.Max;

    /// <summary>Drops the particles and starts again with the burst.</summary>
    public void Restart(Vector2 origin = default)
    {
        (_count, _owed, _emitting) = (0, 0, style.Rate > 0 ? style.Duration : 0);
        for (var i = 0; i < style.Burst; i++)
        {
            Emit(origin);
        }
    }

    /// <summary>Stops emitting; the live particles run out.</summary>
    public void Stop() => _emitting = 0;

    /// <summary>Moves the particles on and emits new ones at the origin.</summary>
    public void Advance(float seconds, Vector2 origin = default)
    {
        var keptSpeed = MathF.Max(0, 1 - style.Drag * seconds);
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += seconds / particle.Life;
            particle.Velocity = (particle.Velocity + style.Gravity * seconds) * keptSpeed;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (particle.Age >= 1)
            {
                particle = _particles[--_count];
            }
        }

        _owed += _emitting > 0 ? style.Rate * seconds : 0;
        _emitting -= seconds;
        for (; _owed >= 1; _owed--)
        {
            Emit(origin);
        }
    }

    /// <summary>Adds a quad for each particle.</summary>
    public void Draw(DrawList list, in Matrix3x2 toScreen, Color tint, bool additive)
    {
        var shape = Rect.Around(Vector2.Zero, style.Sprite.Size / style.Sprite.Size.X);
        foreach (ref readonly var particle in _particles.AsSpan(0, _count))
        {
            var axis = Maths.Direction(particle.Rotation) * float.Lerp(style.Size.Start, style.Size.End, particle.Age);
            var pose = new Matrix3x2(axis.X, axis.Y, -axis.Y, axis.X, particle.Position.X, particle.Position.Y);
            var color = Color.Lerp(style.Color.Start, style.Color.End, particle.Age) * tint;
            list.Add(style.Sprite, shape, pose * toScreen, color.Pack(additive));
        }
    }

    private static float Pick((float Min, float Max) range) => Rng.Cosmetic.Between(range.Min, range.Max);

    private void Emit(Vector2 origin)
    {
        if (_count == _particles.Length)
        {
            Array.Resize(ref _particles, _count * 2);
        }

        var angle = Pick(style.Angle);
        _particles[_count++] = new()
        {
            Position = origin + Maths.Direction(Pick((0, 360))) * (MathF.Sqrt(Pick((0, 1))) * style.Radius),
            Velocity = Maths.Direction(angle) * Pick(style.Speed),
            Rotation = style.Spin == default ? angle - 90 : Pick((0, 360)),
            Spin = Pick(style.Spin),
            Life = Pick(style.Life),
        };
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Rotation;
        public float Spin;
        public float Life;

        /// <summary>From 0 at birth to 1 at death.</summary>
        public float Age;
    }
}
