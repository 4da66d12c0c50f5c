namespace Velkaro.Target;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class NearestTarget
{
    public void SetIndex(int index) => _index = index;
}
