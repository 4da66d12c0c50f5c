using Velkaro.Skill;

namespace Velkaro;

/// <summary>One line. It hits at once, then flickers between its two ends for a moment, following them as they move.</summary>
public sealed class LineController(LineRenderer line) : Behaviour
{
    private ISkillObjData m_skill = null!;
    private Transform? startTr, endTr;
    private int animationStep;
    private float fpsCounter;

    /// <summary>Shown on the struck monster, and removes itself.</summary>
    public required Template hiteffectPrefabs { private get; init; }

    public required IReadOnlyList<Sprite> texture { private get; init; }

    public float fps { private get; init; } = 30;

    public required float lifeTime { private get; init; }

    public void InitData(ISkillObjData skill) => (m_skill, startTr, endTr) = (skill, null, null);

    public void SetUpLine(ISkillObjData skill, Transform start, EnemyObj target, int damage, bool critical)
    {
        SetUpLineForRandom(skill, start, target.Transform.Position);
        endTr = target.Transform;
        hit(target, damage, critical);
    }

    /// <summary>A line to a fixed point, which hurts nothing.</summary>
    public void SetUpLineForRandom(ISkillObjData skill, Transform start, Vector2 point)
    {
        InitData(skill);
        (startTr, line.From, line.To) = (start, start.Position, point);
        DestroyLine();
    }

    public void hit(EnemyObj enemyObj, int damage, bool iscri)
    {
        if (!enemyObj.IsDie)
        {
            enemyObj.TakeDamage(m_skill.TotalSkillValue, damage, iscri);
            enemyObj.SpawnEffect(hiteffectPrefabs);
        }
    }

    public void DestroyLine() => InGameManager.DespawnOrDestroy(SceneObject, lifeTime);

    protected override void OnSpawned() => (animationStep, fpsCounter, line.Sprite) = (0, 0, texture[0]);

    protected override void OnLateFrame()
    {
        fpsCounter += Time.Delta;
        if (fpsCounter >= 1 / fps)
        {
            (animationStep, fpsCounter) = ((animationStep + 1) % texture.Count, 0);
            line.Sprite = texture[animationStep];
        }

        (line.From, line.To) = (Follow(ref startTr, line.From), Follow(ref endTr, line.To));
    }

    /// <summary>Lets go of a monster that is back in its pool, since it will come out somewhere else.</summary>
    private static Vector2 Follow(ref Transform? end, Vector2 lastSeen)
    {
        end = end is { SceneObject.IsActiveInScene: true } ? end : null;
        return end?.DrawPosition ?? lastSeen;
    }
}
