namespace Velkaro;

/// <summary>Plays the boss banner's rig, and reveals the rest of the banner when the rig gives the cue.</summary>
public sealed class BossPopupRigEvent : Component
{
    public Rig? rig { private get; init; }

    public SceneObject? ActiveObj_1 { private get; init; }

    public SceneObject? ActiveObj_2 { private get; init; }

    public string animationName { private get; init; } = "";

    /// <summary>The rig event that reveals the two objects.</summary>
    public string EventName_1 { private get; init; } = "";

    /// <summary>A rig event that changes nothing.</summary>
    public string EventName_2 { private get; init; } = "";

    public void InitSetting()
    {
        rig?.Stop();
        rig?.EventRaised -= Hear;
        rig?.EventRaised += Hear;
        rig?.Play(animationName);
    }

    public void EventOneAct() => activeObj(true);

    public void EventTwoAct()
    {
    }

    public void activeObj(bool act)
    {
        ActiveObj_1?.Active = act;
        ActiveObj_2?.Active = act;
    }

    private void Hear(string name)
    {
        if (name == EventName_1)
        {
            EventOneAct();
        }
        else if (name == EventName_2)
        {
            EventTwoAct();
        }
    }
}
