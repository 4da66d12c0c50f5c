using System.Globalization;
using Velkaro.Data;

namespace Orvalis.DevTools;

/// <summary>How a run ended; only a run that the bot gave up on times out.</summary>
public enum RunResult { Clear, Death, Timeout }

/// <summary>What a run came to.</summary>
/// <param name="FirstLevelUp">The second of the run at which the hero first went up a level; -1 if it never did.</param>
public sealed record RunOutcome(RunResult Result, int Seconds, int Level, int Kills, int Score, float FirstLevelUp)
{
    public override string ToString() =>
        $"result={Result.ToString().ToLowerInvariant()} seconds={Seconds} level={Level} kills={Kills} score={Score}"
        + $" first_level_up={FirstLevelUp.ToString("0.0", CultureInfo.InvariantCulture)}";
}

/// <summary>Plays the open battle to its end with the pointer alone. It never rerolls and never revives.</summary>
public sealed class Bot(GameDriver game, bool standsStill = false)
{
    /// <summary>It changes course ten times a second, as an attentive player might.</summary>
    private const int FramesPerDecision = 6;

    private const float LongestRunSeconds = 60 * 60;
    private const float DragPixels = 50;

    private readonly BotSteering _steering = new();

    private static UIManager Hud => UIManager.Instance;

    private static Vector2 StickCenter => Screen.Size * new Vector2(0.5f, 0.7f);

    public RunOutcome PlayRun()
    {
        var deadline = Time.UnscaledNow + LongestRunSeconds;
        var (startLevel, firstLevelUp) = (game.Player.Level, -1f);
        while (!Hud.IsGameOver && Time.UnscaledNow < deadline)
        {
            if (firstLevelUp < 0 && game.Player.Level > startLevel)
            {
                firstLevelUp = Hud.GetStageElapsedSeconds();
            }

            Decide();
        }

        var result = !Hud.IsGameOver ? RunResult.Timeout : game.Player.GetHP() > 0 ? RunResult.Clear : RunResult.Death;
        var monsters = EnemyManager.Instance;
        var outcome = new RunOutcome(result, (int)Hud.GetStageElapsedSeconds(), game.Player.Level, monsters.dieCount, monsters.score, firstLevelUp);
        if (Hud.IsGameOver && !VKDBManager.Player.IsEmptyNick)
        {
            game.WaitUntil(() => Hud.endgamePopup.IsActive);
        }

        return outcome;
    }

    /// <summary>Plays the opening of the run, up to a second of the stage clock, and lets a watcher look after each decision.</summary>
    public void PlayOpening(float untilSecond, Action watch)
    {
        while (!Hud.IsGameOver && Hud.GetStageElapsedSeconds() < untilSecond)
        {
            Decide();
            watch();
        }
    }

    private void Decide()
    {
        if (Time.Scale > 0)
        {
            Walk();
        }
        else
        {
            AnswerPanel();
        }
    }

    /// <summary>Skills before traits, and of those the highest level, so that a few skills awaken early.</summary>
    private static int Appeal(OfferCard card) => card.poolData!.SkillData?.LV ?? 0;

    /// <summary>Whether a trait is what a learned skill needs to awaken.</summary>
    private static bool CompletesRecipe(SkillTraitPoolListData offer) => offer.poolDataType == PoolDataType.BasicTrait
        && SkillDataManager.Instance.getLearedSkillTraitPoolList
            .Any(skill => skill.GetRecipeIcon()?.Contains(offer.TraitData!.Icon) == true);

    private static IEnumerable<T> CardsOf<T>(Component panel) where T : OfferCard =>
        panel.SceneObject.GetAllInChildren<T>().Where(card => card.IsActive);

    private void Walk()
    {
        if (!standsStill)
        {
            if (!Input.IsPointerDown)
            {
                game.PointerDown(StickCenter);
            }

            var direction = _steering.Choose(game.Player);
            game.PointerMove(StickCenter + new Vector2(direction.X, -direction.Y) * DragPixels);
        }

        game.Frames(FramesPerDecision - 1);
    }

    private void AnswerPanel()
    {
        if (Input.IsPointerDown)
        {
            game.PointerUp();
        }
        else if (Hud.revivePopupActive)
        {
            game.Tap("GiveUp");
        }
        else if (Hud.levelupPopup.IsActive)
        {
            game.Tap(CardsOf<LevelupSlotObj>(Hud.levelupPopup).MaxBy(Appeal)!.SceneObject.GetInChildren<Button>()!);
        }
        else if (Hud.merchantPopup.IsActive)
        {
            var ware = CardsOf<MerchantSlotObj>(Hud.merchantPopup)
                .Where(card => card.button.Interactable && card.poolData!.Price <= Hud.currentGold)
                .MaxBy(card => CompletesRecipe(card.poolData!));
            game.Tap(ware?.button ?? game.Find("MerchantPopup/Close"));
        }
        else
        {
            // The cat box and the first run's card take a tap anywhere; the death takes none.
            game.TapAt(StickCenter);
        }
    }
}
