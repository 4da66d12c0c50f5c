using Velkaro.Skill;

namespace Velkaro;

/// <summary>What the records of skills and option skills share: how they behave, where the tables say how strong they are.</summary>
public abstract partial record SkillAsset : ISkillSTO
{
    private const float SameSoundDelay = 0.1f;

    /// <summary>The icon of the projectile row that this record stands for.</summary>
    public string prefabName { get; init; } = "";

    /// <summary>Heard at each volley.</summary>
    public string? soundName { get; init; }

    /// <summary>Heard at each explosion.</summary>
    public string? soundName_2 { get; init; }

    /// <summary>Whether fields are placed only while there is a monster.</summary>
    public bool IsEnemy { get; init; } = true;

    public bool AutoTakeDamage { get; init; } = true;

    /// <summary>Fires a laser after a short charge.</summary>
    public bool iswaiteffectskill { get; init; }

    /// <summary>The shots orbit the player.</summary>
    public bool isrotateSkill { get; init; }

    /// <summary>A returning shot is replaced by a spawner of thorns.</summary>
    public bool isthornsSkill { get; init; }

    /// <summary>The shot is a travelling damage field.</summary>
    public bool istickDamage { get; init; }

    /// <summary>With <see cref="isrotateSkill"/>: the orbits' centres fly out in a fan.</summary>
    public bool ismovingRotate { get; init; }

    public bool isMultipleProjectile { get; init; }

    public bool isBlackHall { get; init; }

    public bool isDoubleLaser { get; init; }

    /// <summary>One shot a volley, whatever the amount.</summary>
    public bool isJoysticNearest { get; init; }

    /// <summary>The shots leave the skill's own object instead of the player.</summary>
    public bool isSummonSkill { get; init; }

    /// <summary>One wandering shot, released once.</summary>
    public bool isPlayerPositon { get; init; }

    public abstract int ProjectileId { get; }

    public string ProjectileName => prefabName;

    public string? SoundName => soundName;
    public string? SoundName_2 => soundName_2;
    public bool IsWaitEffectSkill => iswaiteffectskill;
    public bool IsRotateSkill => isrotateSkill;
    public bool IsThornsSkill => isthornsSkill;
    public bool IsTickDamage => istickDamage;
    public bool IsMovingRotate => ismovingRotate;
    public bool IsDoubleLaser => isDoubleLaser;
    public bool IsJoysticNearest => isJoysticNearest;
    public bool IsSummonSkill => isSummonSkill;
    public bool IsPlayerPositon => isPlayerPositon;

    public void ActSound_1() => Play(soundName);

    public void ActSound_2() => Play(soundName_2);

    private static void Play(string? sound)
    {
        if (!string.IsNullOrEmpty(sound))
        {
            SoundManager.instance.PlaySound(sound, false, SameSoundDelay);
        }
    }
}
