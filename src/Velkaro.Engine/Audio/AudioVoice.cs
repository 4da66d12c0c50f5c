namespace Velkaro.Engine;

/// <summary>Plays one clip at a time, on unscaled time. It falls silent when its object is switched off.</summary>
public sealed class AudioVoice : Component
{
    private static int lastId;

    private readonly int id = ++lastId;
    private bool started;
    private double startedAt;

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
                Audio.Output?.SetVolume(id, field);
            }
        }
    } = 1;

    /// <summary>Whether the clip repeats until stopped. Set it before playing.</summary>
    public bool Loop { get; set; }

    /// <summary>The playback speed, 1 being the clip's own. Set it before playing.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Whether the voice is sounding.</summary>
    public bool IsPlaying => started && (Loop || Elapsed < Clip!.Length);

    /// <summary>Seconds into the clip, or 0 when not playing.</summary>
    public float Position => IsPlaying ? (float)(Elapsed % Clip!.Length) : 0;

    private double Elapsed => (Audio.Clock - startedAt) * Pitch;

    /// <summary>Plays the clip from its beginning; does nothing without one.</summary>
    public void Play()
    {
        if (Clip is null)
        {
            return;
        }

        started = true;
        startedAt = Audio.Clock;
        Audio.Output?.Play(id, Clip, Volume, Pitch, Loop);
        Audio.NotifyStarted(Clip);
    }

    /// <summary>Silences the voice.</summary>
    public void Stop()
    {
        if (started)
        {
            started = false;
            Audio.Output?.Stop(id);
        }
    }

    /// <inheritdoc/>
    protected override void OnDisable() => Stop();
}
