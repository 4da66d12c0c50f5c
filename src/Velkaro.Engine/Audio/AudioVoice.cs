namespace Velkaro.Engine;

/// <summary>Plays one clip at a time, on unscaled time. It falls silent when its object is switched off.</summary>
public sealed class AudioVoice : Component
{
    private static int _lastId;

    private readonly int _id = ++_lastId;
    private bool _started;
    private double _startedAt;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the voice.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    /// <summary>From 0 to 1; applies at once.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            if (IsPlaying)
            {
                Audio.Output?.SetVolume(_id, field);
            }
        }
    } = 1;

    /// <summary>Whether the clip repeats until stopped. Set it before playing.</summary>
    public bool Loop { get; set; }

    /// <summary>The playback speed, 1 being the clip's own. Set it before playing.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Whether the voice is sounding.</summary>
    public bool IsPlaying => _started && (Loop || Elapsed < Clip!.Length);

    /// <summary>Seconds into the clip, or 0 when not playing.</summary>
    public float Position => IsPlaying ? (float)(Elapsed % Clip!.Length) : 0;

    private double Elapsed => (Audio.Clock - _startedAt) * Pitch;

    /// <summary>Plays the clip from its beginning; does nothing without one.</summary>
    public void Play()
    {
        if (Clip is null)
        {
            return;
        }

        _started = true;
        _startedAt = Audio.Clock;
        Audio.Output?.Play(_id, Clip, Volume, Pitch, Loop);
        Audio.NotifyStarted(Clip);
    }

    /// <summary>Silences the voice.</summary>
    public void Stop()
    {
        if (_started)
        {
            _started = false;
            Audio.Output?.Stop(_id);
        }
    }

    /// <inheritdoc/>
    protected override void OnDisable() => Stop();
}
