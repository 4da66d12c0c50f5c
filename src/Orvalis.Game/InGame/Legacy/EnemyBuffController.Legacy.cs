namespace Velkaro.Obj.ActBuff;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class EnemyBuffController
{
    /// <summary>No status effect deals damage.</summary>
    public float getDotDamage() => 0;

    public bool IsSlow() => IsOn(ActBuffType.SLOW);
}
