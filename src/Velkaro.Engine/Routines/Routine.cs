namespace Velkaro.Engine;

/// <summary>An iterator that a behaviour runs across frames. Yielding a routine waits for its end.</summary>
public sealed class Routine : Wait
{
    private static readonly List<Routine> Waiting = [];

    private readonly Behaviour _owner;
    private readonly IEnumerator<Wait?> _steps;
    private Wait? _wait;
    private WaitStart _waitStart;
    private int _waitFrame;

    internal Routine(Behaviour owner, IEnumerator<Wait?> steps) => (_owner, _steps) = (owner, steps);

    /// <summary>Whether it has started, and has neither ended nor been stopped.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Ends it where it stands; its <c>finally</c> blocks do not run.</summary>
    public void Stop()
    {
        if (IsRunning)
        {
            IsRunning = false;
            _owner.Forget(this);
        }
    }

    internal static void ResumeDue()
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            if (Waiting[i] is { IsRunning: true } routine && routine._waitFrame != Time.Frame)
            {
                routine.Advance();
            }
        }

        Waiting.RemoveAll(static routine => !routine.IsRunning);
    }

    internal override bool IsOver(in WaitStart start) => !IsRunning;

    internal void Start()
    {
        IsRunning = true;
        Advance();
        if (IsRunning)
        {
            Waiting.Add(this);
        }
    }

    private void Advance()
    {
        try
        {
            if (_wait?.IsOver(_waitStart) == false)
            {
                return;
            }

            if (_steps.MoveNext())
            {
                (_wait, _waitStart, _waitFrame) = (_steps.Current, new(Time.Now, Time.UnscaledNow), Time.Frame);
                return;
            }
        }
        catch (Exception exception)
        {
            _owner.Report(exception);
        }

        Stop();
    }
}
