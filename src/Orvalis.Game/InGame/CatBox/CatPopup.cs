/*
 * Runs the cat box as a state machine whose phase moves forward until ShowUI resets it. OnFrame
 * starts the drop after a short wait, the ends of the rig's animations carry it from Dropping to
 * Ready and from Rolling to Revealed, and TouchScreen makes the two steps that need a click. The
 * traits are drawn in Reveal but learned only at the closing click.
 */
namespace Velkaro;

/// <summary>The cat's box: it drops, opens at a click to show one to three traits, and gives them at the next.</summary>
public sealed class CatPopup : Behaviour
{
    private const float SecondsToTheDrop = 0.5f;
    /// <summary>
    /// RollEnd itself is not rolled. Rolls of 1 to 100 give three traits, 101 to 400 two and 401 to
    /// 999 one, so the chances are about 10, 30 and 60 percent.
    /// </summary>
    private const int RollEnd = 1000, HighestRollOfThree = 100, HighestRollOfTwo = 400;

    private Phase _phase;
    private float timer;
    private int _traitCount;

    /// <summary>
    /// The order matters: TouchScreen turns away the phases before Ready by comparing.
    /// </summary>
    private enum Phase { Waiting, Dropping, Ready, Rolling, Revealed }

    public required CatSlotPopup slotPopup { get; init; }

    public required RigGraphic box { get; init; }

    /// <summary>What is said before the traits are revealed.</summary>
    public required SceneObject text_1 { get; init; }

    /// <summary>What is said after.</summary>
    public required SceneObject text_2 { get; init; }

    public required SceneObject particleObj { get; init; }

    /// <summary>How many traits a roll from 1 to 999 gives.</summary>
    public static int TraitCountOf(int randomRoll) => randomRoll switch { <= HighestRollOfThree => 3, <= HighestRollOfTwo => 2, _ => 1 };

    public void ShowUI()
    {
        InitSetting();
        SceneObject.Active = true;
        SoundController.Instance.Cat_Gacha();
    }

    public void HideUI() => SceneObject.Active = false;

    public void TouchScreen()
    {
        if (_phase < Phase.Ready)
        {
            return;
        }

        // A click while the box is Rolling still sounds, but neither branch below takes it.
        SoundController.Instance.UI_MainBTN();
        if (_phase == Phase.Ready)
        {
            StartRoll();
        }
        else if (_phase == Phase.Revealed)
        {
            slotPopup.LearnTrait();
            UIManager.Instance.DeActiveCatPopup();
        }
    }

    protected override void OnCreate() => box.Rig.Completed += PlayOn;

    protected override void OnFrame()
    {
        // Unscaled time lets the wait run out even while the game's clock is stopped.
        if (_phase == Phase.Waiting && (timer += Time.UnscaledDelta) > SecondsToTheDrop)
        {
            _phase = Phase.Dropping;
            box.SceneObject.Active = true;
            box.Rig.Play("start");
            SoundController.Instance.Cat_BoxDrop();
        }
    }

    private void InitSetting()
    {
        (_phase, timer) = (Phase.Waiting, 0);
        particleObj.Active = box.SceneObject.Active = text_2.Active = false;
        text_1.Active = true;
        slotPopup.HideUI();
    }

    private void StartRoll()
    {
        (_phase, _traitCount) = (Phase.Rolling, TraitCountOf(Rng.Range(1, RollEnd)));
        box.Rig.Play($"loop_{_traitCount}");
    }

    /// <summary>
    /// Each step hangs on the name of the animation that ended. With two traits, the end of loop_2
    /// leads to Reveal, which plays open_2, and the end of that to idle_2.
    /// </summary>
    private void PlayOn(string completed)
    {
        if (completed == "start")
        {
            _phase = Phase.Ready;
        }
        else if (completed == $"loop_{_traitCount}")
        {
            Reveal();
        }
        else if (completed == $"open_{_traitCount}")
        {
            box.Rig.Play($"idle_{_traitCount}", loop: true);
        }
    }

    private void Reveal()
    {
        _phase = Phase.Revealed;
        box.Rig.Play($"open_{_traitCount}");
        SoundController.Instance.Cat_BoxOpen();
        SoundController.Instance.GachaResultEffectSound();
        slotPopup.RandomRollCount(_traitCount);
        slotPopup.ShowUI();
        particleObj.Active = text_2.Active = true;
        text_1.Active = false;
    }
}
