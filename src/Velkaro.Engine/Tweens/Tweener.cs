namespace Velkaro.Engine;

/// <summary>Plays a set of tweens together, forward or backward, on a canvas or in the world.</summary>
public sealed class Tweener : Behaviour
{
    private bool _forward = true;

    /// <summary>Counts the commands given, so that a frame's work ends when a callback gives a new one.</summary>
    private int _commands;

    /// <summary>The tweens; each reports its own completion.</summary>
    public List<Tween> Tweens { get; } = [];

    /// <summary>Whether the tweens run while the game is paused. Turn it off for things that belong to the battle.</summary>
    public bool UnscaledTime { get; set; } = true;

    /// <summary>Whether the tweens start over whenever the object is switched on.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether any tween is still on its way.</summary>
    public bool IsPlaying => Tweens.Exists(static tween => tween.IsPlaying);

    /// <summary>Plays from the start, which shows at once.</summary>
    public void Restart()
    {
        Rewind();
        PlayForward();
    }

    /// <summary>Plays on towards the end from where the tweens stand.</summary>
    public void PlayForward() => Command(playing: true, forward: true);

    /// <summary>Plays back towards the start from where the tweens stand. No completion is reported.</summary>
    public void PlayBackward() => Command(playing: true, forward: false);

    /// <summary>Halts the tweens where they stand.</summary>
    public void Stop() => Command(playing: false, _forward);

    /// <summary>Halts the tweens and shows their start.</summary>
    public void Rewind()
    {
        Stop();

        // Last to first, so that of two tweens of one value the earlier one's start shows.
        for (var i = Tweens.Count - 1; i >= 0; i--)
        {
            Tweens[i].Rewind(SceneObject);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Restart();
        }
    }

    protected override void OnAnimate()
    {
        var step = Time.DeltaOf(UnscaledTime);
        var command = _commands;
        for (var i = 0; i < Tweens.Count && command == _commands; i++)
        {
            Tween tween = Tweens[i];
            if (tween.IsPlaying && tween.Advance(SceneObject, step, _forward))
            {
                tween.IsPlaying = false;
                if (_forward)
                {
                    tween.OnComplete?.Invoke();
                }
            }
        }
    }

    private void Command(bool playing, bool forward)
    {
        _commands++;
        _forward = forward;
        foreach (Tween tween in Tweens)
        {
            tween.IsPlaying = playing;
        }
    }
}
