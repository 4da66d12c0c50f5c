namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public abstract partial record SkillAsset
{
    public bool IsMultipleProjectile => isMultipleProjectile;
}
