namespace Velkaro;

/// <summary>A plain chase for an object that is no monster: no body, no status effects.</summary>
public sealed class EnemyMove(Rig rig) : Behaviour
{
    private bool _active;

    public float Speed { get; private set; } = 1;

    /// <summary>How far <see cref="Knockback"/> throws it.</summary>
    public float thrust { get; init; }

    public void InitSetting(float speed) => (Speed, _active) = (speed, true);

    public void Active() => _active = true;

    public void DeActive() => _active = false;

    public void Knockback()
    {
        if (EnemyManager.PlayerBody is { } player)
        {
            Transform.Position += (Transform.Position - player.Position).Normalized * thrust;
        }
    }

    protected override void OnStep()
    {
        if (_active && !InGameManager.IsGameOver && EnemyManager.PlayerBody is { } player)
        {
            Transform.Position = Maths.MoveTowards(Transform.Position, player.Position, Speed * Time.Step);
            rig.FaceToward(player.Position - Transform.Position);
        }
    }
}
