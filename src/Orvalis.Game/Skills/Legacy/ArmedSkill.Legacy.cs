/*
 * Passes on flags read from the skill's asset at each call and keeps no copy, so they follow
 * whichever asset the skill holds; GetIsBlackHole takes its answer from the asset's isBlackHall.
 */
namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public abstract partial class ArmedSkill
{
    public bool GetAutoTakeDamage => asset.AutoTakeDamage;

    public bool GetWaitEffectSkill => asset.IsWaitEffectSkill;

    public bool GetIsRotateSkill => asset.IsRotateSkill;

    public bool GetIsTickDamage => asset.IsTickDamage;

    public bool GetIsMovingRotate => asset.IsMovingRotate;

    public bool GetIsMultipleProjectile => asset.IsMultipleProjectile;

    public bool GetIsBlackHole => asset.isBlackHall;

    public bool GetIsDoubleLaser => asset.IsDoubleLaser;

    public bool GetIsJoysticNearest => asset.IsJoysticNearest;
}
