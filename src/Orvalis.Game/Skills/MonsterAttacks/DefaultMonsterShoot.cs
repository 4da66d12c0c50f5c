namespace Velkaro;

/// <summary>A shot at the player, or a fan of them, each with the monster's attack stat.</summary>
public sealed class DefaultMonsterShoot : BaseMonsterShoot
{
    /// <summary>A fan is centred on the player only when its angle is 90; any other turns it by the difference.</summary>
    public static void Fire(Template? projectile, Vector2 from, MonsterSkillData skill, int amount, int damage)
    {
        if (projectile is null || EnemyManager.PlayerBody is not { } player)
        {
            return;
        }

        var aim = (player.Position - from).Angle;
        for (var i = 0; i < Math.Max(amount, 1); i++)
        {
            var rotation = amount < 2 ? aim - 90 : aim - 180 + skill.Angle * 0.5f + skill.Angle / (amount - 1) * i;
            var shot = InGameManager.Instance.SpawnProjectile(projectile, SpawnType.WORLD, from, rotation);
            shot.Require<MoveProjectile>().InitSettingMonster(skill);
            shot.Require<OnDamageEnemy>().SetDamage(damage);
        }
    }

    public override void ActSkill(MonsterData data) => Fire(ProjectilePrefab, GetTransform().Position, selectSkill, Amount, data.ATK);
}
