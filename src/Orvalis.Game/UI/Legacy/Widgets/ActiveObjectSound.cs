namespace Velkaro;

/// <summary>Plays a sound each time its object is switched on.</summary>
public sealed class ActiveObjectSound : Behaviour
{
    public string soundName { get; init; } = "";

    protected override void OnEnable()
    {
        if (soundName.Length > 0)
        {
            SoundManager.instance.PlaySound(soundName);
        }
    }
}
