namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public abstract partial class BaseTargetField
{
    public Vector2 TargetPosition => GetVector3();
}
