namespace Velkaro;

/// <summary>Walks the player's body where the joystick points, and turns and animates the figure to match.</summary>
public sealed partial class CharacterMove : Behaviour
{
    private const float SpeedUpFactor = 1.5f;
    private const float KeyboardDiagonalDivisor = 1.2f;
    private const float DustInterval = 0.5f;

    private MoveState state = MoveState.None;
    private Vector2 movement;
    private float spdUpTime;
    private float _externalSpeedMul = 1;
    private bool init;

    /// <summary>What the figure is doing; the names are those of its animations.</summary>
    public enum MoveState
    {
        idle,
        walk,
        die,
        attack,
        None,
    }

    /// <summary>Reads the raw key axes instead of the joystick, which aimed skills then do not follow.</summary>
    public bool UseKeyboard { get; set; }

    public required Body rb { private get; init; }

    public required MovementJoystick movementJoystick { get; init; }

    public required PlayerController playerController { private get; init; }

    public required Rig rig { private get; init; }

    /// <summary>What is mirrored to face left.</summary>
    public required Transform facingTr { private get; init; }

    /// <summary>The dust, a template of the effect pool.</summary>
    public required Template walkEffect { private get; init; }

    public required Transform walkTr { private get; init; }

    /// <summary>A bar that hangs under the mirrored figure, if there is one.</summary>
    public Transform? fillObj { private get; init; }

    public bool characterisDead => playerController.playerDead;

    public MoveState ChageState
    {
        set
        {
            if (value != state && value != MoveState.None)
            {
                rig.Play(EnumHelper.FastToString(value), loop: true);
            }

            state = value;
        }
    }

    public void SetExternalSpeedMultiplier(float mul) => _externalSpeedMul = MathF.Max(mul, 0);

    protected override void OnEnable() => PlayerController.OnInit += StartMoving;

    protected override void OnDisable() => PlayerController.OnInit -= StartMoving;

    protected override void OnStep()
    {
        if (characterisDead || !init)
        {
            return;
        }

        spdUpTime = MathF.Max(0, spdUpTime - Time.Step);
        var speed = PlayerManager.Instance.TotalStatValue.Speed * (spdUpTime > 0 ? SpeedUpFactor : 1) * _externalSpeedMul;
        movement = UseKeyboard ? KeyboardMovement() : movementJoystick.joystickVec;
        rb.MoveTo(Transform.Position + movement * (speed * Time.Step));
        ChageState = movement == Vector2.Zero ? MoveState.idle : MoveState.walk;
        if (movement.X != 0)
        {
            facingTr.LocalScale = new(MathF.Sign(movement.X), 1);
        }
    }

    private static Vector2 KeyboardMovement() =>
        MovementJoystick.KeyAxes is { X: not 0, Y: not 0 } diagonal ? diagonal / KeyboardDiagonalDivisor : MovementJoystick.KeyAxes;

    private void StartMoving()
    {
        init = true;
        StartRoutine(RaiseDust());
    }

    private IEnumerator<Wait?> RaiseDust()
    {
        do
        {
            if (movement != Vector2.Zero)
            {
                EffectManager.Instance.SpawnParticle(walkEffect.Name, walkTr);
                yield return Waits.Get(DustInterval);
            }

            yield return Wait.NextFrame;
        }
        while (!InGameManager.IsGameOver);
    }
}
