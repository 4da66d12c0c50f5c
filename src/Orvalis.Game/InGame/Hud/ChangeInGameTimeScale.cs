/*
 * Each click reads the speed from UIManager, picks the next, shows the matching face and hands the
 * speed back; it keeps no copy of its own.
 */
namespace Velkaro;

/// <summary>The speed button, which steps through 1, 1.5 and 2.</summary>
public sealed class ChangeInGameTimeScale : Behaviour
{
    public required SceneObject obj_one { get; init; }

    public required SceneObject obj_half { get; init; }

    public required SceneObject obj_two { get; init; }

    public void Click()
    {
        SoundController.Instance.UI_MainBTN();
        var hud = UIManager.Instance;
        // A speed outside the cycle is kept, and all three faces are then hidden.
        var speed = hud.CommonInGameTimeScale switch { 1 => 1.5f, 1.5f => 2, 2 => 1, var other => other };
        (obj_one.Active, obj_half.Active, obj_two.Active) = (speed == 1, speed == 1.5f, speed == 2);
        hud.ChangeInGameTimeScale(speed);
    }
}
