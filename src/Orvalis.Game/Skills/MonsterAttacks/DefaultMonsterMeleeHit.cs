namespace Velkaro;

/// <summary>A blow with the monster's attack stat. One that misses starts the cooldown all the same.</summary>
public sealed class DefaultMonsterMeleeHit : BaseMonsterMeleeHit
{
    public override void ActSkill(MonsterData data)
    {
        if (IsPlayerWithin(Range))
        {
            HurtPlayer(data.ATK);
        }
    }
}
