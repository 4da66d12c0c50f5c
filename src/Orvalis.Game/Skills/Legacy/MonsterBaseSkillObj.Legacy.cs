namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public abstract partial class MonsterBaseSkillObj
{
    public Template? GetLineRendererPrefab() => LineRendererObj;

    public Template? GetProjectilePrefab() => ProjectilePrefab;
}
