namespace Velkaro;

/// <summary>A dash past the player along a warning line. It hurts only where it ends, with the skill row's own damage.</summary>
public sealed class DefaultMonsterCharge : MonsterBaseSkillObj
{
    /// <summary>How near the dash's end the player is hit.</summary>
    public const float meleeRange = 1.5f;

    /// <summary>The wind-up in seconds.</summary>
    public const float C_Wait = 1;

    private const float DashInRanges = 1.5f;
    private const float ArrivalDistance = 0.1f;

    /// <summary>A dash that a wall or the crowd holds up is given up after this many times the seconds it needs.</summary>
    private const float Patience = 2;

    private Vector2 _fastMoveTarget;
    private LineRenderer? _lineRenderer;
    private float _deltaWaitTime;
    private bool _isCharging, _makeLineCompleate;

    public override float QuietSeconds => _isCharging ? 0 : base.QuietSeconds;

    /// <summary>Unlike the other attacks, a charge that is ready stays so until the player comes within range.</summary>
    public override void Act() => TryAct();

    public override void ActSkill(MonsterData data)
    {
        if (enemyObj.isFastMoveDir || !IsPlayerWithin(Range))
        {
            return;
        }

        var position = GetTransform().Position;
        _fastMoveTarget = position + (enemyObj.Target!.Position - position).Normalized * (Range * DashInRanges);
        _lineRenderer = LineRendererObj?.Instantiate(position, 0, GetTransform()).Get<LineRenderer>();
        (SecondsSinceAct, _deltaWaitTime, _isCharging, _makeLineCompleate) = (0, 0, true, true);
        enemyObj.FastMoveTarget(true);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (!_isCharging)
        {
            return;
        }

        if (enemyObj is { isFastMoveDir: false } or { IsDie: true })
        {
            Cancel();
        }
        else if ((_deltaWaitTime += deltaTime) < C_Wait)
        {
            WindUp();
        }
        else
        {
            Dash(deltaTime);
        }
    }

    public override void Cancel()
    {
        RemoveLine();
        _isCharging = false;
        enemyObj.FastMoveTarget(false);
    }

    private void WindUp()
    {
        if (_lineRenderer is null)
        {
            return;
        }

        // A monster that is no boss walks on during the wind-up, so the line's start follows it.
        (_lineRenderer.From, _lineRenderer.To) = (GetTransform().DrawPosition, _fastMoveTarget);
        if (_makeLineCompleate)
        {
            _makeLineCompleate = false;
            SoundManager.instance.PlaySound("skill_iceshield", false, 0.1f);
        }
    }

    private void Dash(float deltaTime)
    {
        RemoveLine();
        var body = GetTransform();
        body.Position = Maths.MoveTowards(body.Position, _fastMoveTarget, selectSkill.Speed * deltaTime);
        if (Vector2.Distance(body.Position, _fastMoveTarget) < ArrivalDistance)
        {
            if (IsPlayerWithin(meleeRange))
            {
                HurtPlayer(AttackDMG);
            }

            Cancel();
        }
        else if ((_deltaWaitTime - C_Wait) * selectSkill.Speed > Range * DashInRanges * Patience)
        {
            Cancel();
        }
    }

    private void RemoveLine()
    {
        _lineRenderer?.SceneObject.Destroy();
        _lineRenderer = null;
    }
}
