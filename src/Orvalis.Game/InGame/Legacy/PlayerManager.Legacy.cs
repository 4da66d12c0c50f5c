namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class PlayerManager
{
    public Vector2 GetJoystickVec() => GetJoystickeVec();

    public long totalGold => totalStatvalue.StartGold;
}
