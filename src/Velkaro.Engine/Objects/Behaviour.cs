using System.Runtime.CompilerServices;

namespace Velkaro.Engine;

/// <summary>A component that takes part in the frame. It costs time only in the handlers that it overrides.</summary>
public abstract class Behaviour : Component
{
    internal PhaseSlots Slots;
    private readonly int _phases;
    private List<Routine>? _routines;
    private bool _awaitsStart;
    private bool _hasJoined;

    /// <summary>Finds out which handlers the subclass overrides.</summary>
    protected Behaviour() => (_phases, _awaitsStart) = Phases.Of(GetType());

    /// <summary>Runs a routine up to its first wait. It stops when the object is switched off, and never starts on one that is.</summary>
    public Routine StartRoutine(IEnumerator<Wait?> steps)
    {
        var routine = new Routine(this, steps);
        if (SceneObject.IsActiveInScene)
        {
            (_routines ??= []).Add(routine);
            routine.Start();
        }

        return routine;
    }

    /// <summary>Stops every routine that this behaviour started.</summary>
    public void StopRoutines()
    {
        while (_routines is [.., var last])
        {
            last.Stop();
        }
    }

    /// <summary>Runs once, before the behaviour's first step or frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs before each physics step.</summary>
    protected virtual void OnStep() { }

    /// <summary>Runs once a frame, also at time scale 0.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Runs once a frame after the routines: the place for rigs, tweens and particles.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Runs once a frame, after everything has moved.</summary>
    protected virtual void OnLateFrame() { }

    private protected override void Attach()
    {
        if (_awaitsStart)
        {
            Phases.QueueStart(this);
        }
        else
        {
            Join();
        }
    }

    private protected override void Detach()
    {
        if (_hasJoined)
        {
            _hasJoined = false;
            Phases.Leave(this, _phases);
        }
    }

    internal override void ObjectSwitchedOff() => StopRoutines();

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    internal void Start()
    {
        if (IsActive && _awaitsStart)
        {
            _awaitsStart = false;
            Join();
            OnStart();
        }
    }

    internal void Run(Phase phase)
    {
        switch (phase)
        {
            case Phase.Step:
                OnStep();
                break;
            case Phase.Frame:
                OnFrame();
                break;
            case Phase.Animate:
                OnAnimate();
                break;
            default:
                OnLateFrame();
                break;
        }
    }

    private void Join()
    {
        _hasJoined = true;
        Phases.Join(this, _phases);
    }

    /// <summary>The behaviour's place in each phase's list.</summary>
    [InlineArray(Phases.Count)]
    internal struct PhaseSlots
    {
        private int _first;
    }
}
