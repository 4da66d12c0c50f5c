namespace Velkaro;

/// <summary>The player's figure: its size, its hit flash, its death and its revival.</summary>
public sealed partial class PlayerController : Behaviour
{
    private const string IdleAnimation = "idle", DieAnimation = "die", ReviveAnimation = "animation";
    private const float FlashSeconds = 0.1f;
    private const float SizesPerRadius = 2.5f;
    private const float SmallestScaleMul = 0.1f;
    private const float ReviveSoundGap = 0.1f;

    private CharacterMove characterMove = null!;
    private float reviveCharacterLifeValue;
    private float _externalScaleMul = 1;
    private double? _flashEnd;

    /// <summary>Raised once the figure is set up.</summary>
    public static event Action? OnInit;

    public Rig? rig { private get; init; }

    /// <summary>What is scaled to the player's size.</summary>
    public Transform? rigTr { get; init; }

    public required Rig reviveRig { private get; init; }

    public required SceneObject reviveObj { private get; init; }

    /// <summary>The body's collider, which is also how far the player reaches for drops.</summary>
    public required CircleCollider circol { get; init; }

    public Color originColor { private get; init; } = Color.White;

    /// <summary>The tint of a hit.</summary>
    public Color chanColor { private get; init; } = Color.Black;

    /// <summary>Holds the body still.</summary>
    public bool playerDead { get; init; }

    public Vector2 GetJoyStick() => characterMove.movementJoystick.joystickVec;

    public void MagnetTrue() => Require<GetItem>().MagnetTrue();

    public void SetExternalScaleMultiplier(float mul) => _externalScaleMul = MathF.Max(mul, SmallestScaleMul);

    public void SetExternalSpeedMultiplier(float mul) => characterMove.SetExternalSpeedMultiplier(mul);

    public void CharacterSize()
    {
        var size = PlayerManager.Instance.TotalStatValue.Scale * _externalScaleMul;
        rigTr?.LocalScale = new(MathF.CopySign(size, rigTr.LocalScale.X), size);
        circol.Radius = size / SizesPerRadius;
    }

    /// <summary>Starts the hit flash. Further hits do not lengthen it, so a stream of them flickers.</summary>
    public void ChangeColor()
    {
        _flashEnd ??= Time.Now + FlashSeconds;
        rig?.Tint = chanColor;
    }

    /// <summary>Stops the battle and plays the death, which leads to the revive offer or to the end of the run.</summary>
    public void CharacterIsDead(int life)
    {
        Time.Scale = 0;
        reviveCharacterLifeValue = life;
        EndFlash();
        rig?.UnscaledTime = true;
        rig?.Play(DieAnimation);
    }

    /// <summary>Brings the player back, inside an effect that lasts at least that many seconds of the player's time.</summary>
    public void ReviveSet(float value)
    {
        StopRoutines();
        StartRoutine(ShowRevive(value));
    }

    public void ReviveCharacter()
    {
        Time.Scale = UIManager.Instance.CommonInGameTimeScale;
        rig?.UnscaledTime = false;
        characterMove.ChageState = CharacterMove.MoveState.None;
        rig?.Play(IdleAnimation, loop: true);
    }

    protected override void OnCreate()
    {
        characterMove = Require<CharacterMove>();
        rig?.Completed += FinishDeath;
    }

    protected override void OnStart()
    {
        var character = PlayerManager.ChooseCharacter();
        rig?.Load(ResourceManager.LoadSkeletonData(character.Model), character.Skin);
        rig?.Tint = originColor;
        OnInit?.Invoke();
    }

    protected override void OnFrame()
    {
        CharacterSize();
        if (_flashEnd <= Time.Now)
        {
            EndFlash();
        }
    }

    private void EndFlash()
    {
        _flashEnd = null;
        rig?.Tint = originColor;
    }

    private void FinishDeath(string animation)
    {
        if (animation != DieAnimation || UIManager.Instance.IsGameOver)
        {
            return;
        }

        if (UIManager.Instance.reviveCount > 0)
        {
            UIManager.Instance.POPUP_Revive(reviveCharacterLifeValue);
        }
        else
        {
            PlayerManager.Instance.deadCheck = true;
        }
    }

    private IEnumerator<Wait?> ShowRevive(float seconds)
    {
        reviveObj.Active = true;
        SoundManager.instance.PlaySound("skill_plazma_shield", false, ReviveSoundGap);
        reviveRig.Completed -= HideRevive;
        reviveRig.Play(ReviveAnimation, loop: true);
        ReviveCharacter();

        // As long as the safety that the revive gives, on the player's time.
        for (var left = seconds; left > 0; left -= PlayerHealthController.PlayerDelta)
        {
            yield return Wait.NextFrame;
        }

        reviveRig.Completed += HideRevive;
    }

    private void HideRevive(string animation) => reviveObj.Active = false;
}
