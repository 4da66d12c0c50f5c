namespace Orvalis.Tests.Engine;

/// <summary>A behaviour that writes down which of its handlers ran.</summary>
internal sealed class Probe(string name, List<string> calls) : Behaviour
{
    /// <summary>Runs inside every handler, with the handler's name.</summary>
    public Action<string>? Also { get; set; }

    /// <summary>Advances the engine by frames of one physics step each.</summary>
    public static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Frame(Time.Step);
        }
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string handler)
    {
        calls.Add($"{name}.{handler}");
        Also?.Invoke(handler);
    }
}
