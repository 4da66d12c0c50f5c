/*
 * Turns the command line into a RunPlan, lets a Bot play it in this process and reports through
 * output and exit code. Create declares the options, and its action passes their values to Run.
 * The outcome goes to standard output and each distinct unexpected error to standard error, so
 * scripts can read the one line alone.
 */
using System.CommandLine;

namespace Orvalis.DevTools;

/// <summary><c>./dev autoplay</c>: a bot plays one whole run without a window, and one line says how it went.</summary>
internal static class Autoplay
{
    [DevCommand]
    private static Command Create()
    {
        // The defaults come from the plan's own, so the two can't drift apart.
        var usual = new RunPlan();
        var chapter = Number(
            "--chapter", $"1 to 12, {BattleSteps.FirstRunChapter} (the first run) or {BattleSteps.RankingChapter}.", usual.Chapter);
        var seed = Number("--seed", "The same seed plays the same run.", 1);
        var grade = Number("--grade", "The hero's grade and, up to their limits, the relics' count and grade and the laboratory step.", 0);
        var character = Number("--character", "The hero's item id.", usual.Character);
        var still = new Option<bool>("--stand-still") { Description = "Never walk; only pick offers." };
        var command = new Command("autoplay", "Let a bot play a run.") { chapter, seed, grade, character, still };
        command.SetAction(parsed => Run(
            new(parsed.GetValue(chapter), parsed.GetValue(grade), parsed.GetValue(character), parsed.GetValue(still)),
            parsed.GetValue(seed)));
        return command;
    }

    private static Option<int> Number(string name, string description, int usual) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    private static int Run(RunPlan plan, int seed)
    {
        // Stays 1 if a ScenarioException ends the run early.
        var exitCode = 1;
        try
        {
            // StopsOnError is off so that the run continues past errors and can count them.
            Play.InThisProcess(game =>
            {
                plan.Enter(game);
                var outcome = new Bot(game, plan.StandsStill).PlayRun();
                Console.WriteLine($"{outcome} errors={game.Errors.Unexpected.Count}");
                game.Errors.Unexpected.Distinct().ToList().ForEach(Console.Error.WriteLine);
                // Dying is a valid end: a death without errors gives 0, a clear with one error
                // gives 1.
                exitCode = game.Errors.Unexpected.Count == 0 && outcome.Result != RunResult.Timeout ? 0 : 1;
            }, new() { Seed = seed, StopsOnError = false });
        }
        catch (ScenarioException problem)
        {
            Console.Error.WriteLine(problem.Message);
        }

        return exitCode;
    }
}
