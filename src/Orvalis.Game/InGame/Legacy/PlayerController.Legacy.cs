namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class PlayerController
{
    public void cMoveGetSpd(float value) => characterMove.SwitchSpdUp(value);
}
