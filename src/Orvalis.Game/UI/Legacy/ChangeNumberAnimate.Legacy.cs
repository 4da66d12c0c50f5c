namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class ChangeNumberAnimate
{
    public void ResetText()
    {
        (prevValue, CurrentValue, IsChangeValue) = (0, 0, false);
        Redraw();
    }
}
