/*
 * Runs the monkey over as many lives of the game as its actions take, and turns the tally into a
 * report. Play starts the first Live; a life that quits, gets stuck or crashes restarts the game
 * into Live again, while one that ends as Done restarts it into CheckBalances, the last step.
 * Create offers Play as a command. One tally and one random source pass through these restarts, so
 * the count and the sequence of draws go on.
 */
using System.CommandLine;
using Velkaro.Data;

namespace Orvalis.DevTools;

/// <summary><c>./dev monkey</c>: random input through every scene on a faulty network, and one line of what broke.</summary>
public static class MonkeyRun
{
    /// <summary>Plays the given number of random actions, restarting the game whenever it quits or gets stuck.</summary>
    public static MonkeyReport Play(int seed, int actions, string? locale = null, bool ownsProcess = false)
    {
        var tally = new MonkeyTally(actions);
        var random = new Random(seed);
        var options = new PlayOptions { Seed = seed, StopsOnError = false, TimeLimit = TimeSpan.FromHours(2) };
        options = locale is null ? options : options with { Locale = locale };
        try
        {
            if (ownsProcess)
            {
                // The class needs its namespace here, because plain Play means the method of this
                // class.
                DevTools.Play.InThisProcess(game => Live(game, random, tally), options);
            }
            else
            {
                DevTools.Play.OnEmptyStage(game => Live(game, random, tally), options);
            }
        }
        catch (Exception crash)
        {
            // Whatever ends the run, it ends with its report.
            tally.Error($"the run ended early in '{Scenes.Current}': {crash}");
        }

        return tally.Report;
    }

    /// <summary>
    /// Program finds this method by its attribute and binds it to a delegate without parameters, so
    /// adding a parameter would make the whole tool fail at its start.
    /// </summary>
    [DevCommand]
    private static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same actions.", DefaultValueFactory = _ => 1 };
        var actions = new Option<int>("--actions") { Description = "How many actions to play.", DefaultValueFactory = _ => 10_000 };
        var locale = new Option<string?>("--locale") { Description = "The device's locale, such as ko-KR, whose title asks for the terms." };
        var command = new Command("monkey", "Send random input through every scene while requests fail.") { seed, actions, locale };
        command.SetAction(parsed =>
        {
            // The summary goes to standard output, the problems and the places seen to the error
            // stream. A single problem is enough for exit code 1.
            var report = Play(parsed.GetValue(seed), parsed.GetValue(actions), parsed.GetValue(locale), ownsProcess: true);
            Console.WriteLine(report);
            report.Problems.ToList().ForEach(Console.Error.WriteLine);
            Console.Error.WriteLine($"seen: {string.Join(' ', report.Seen)}");
            return report.Problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static void Live(GameDriver game, Random random, MonkeyTally tally)
    {
        // The new game's log starts from its beginning, so the number of errors already seen must
        // too, or NoteErrors would skip the first ones.
        tally.StartLife();
        try
        {
            game.Launch();
        }
        catch (Exception crash)
        {
            // A game that cannot start would not start the next time either.
            tally.Error($"crash at the launch: {crash}");
            return;
        }

        var end = new Monkey(game, random, tally).Play();
        game.Restart(end == LifeEnd.Done ? again => CheckBalances(again, tally) : again => Live(again, random, tally));
    }

    /// <summary>Signs in anew, on a sound network, and compares every balance with the server's.</summary>
    private static void CheckBalances(GameDriver game, MonkeyTally tally)
    {
        tally.StartLife();
        try
        {
            game.Launch();
            game.WaitForTitle();
            game.AcceptTermsIfAsked();
            game.Tap(game.IsShown("Title/SignIn") ? "Title_Guest" : "Title/Start");
            // Leaving the title is not enough: while the busy indicator is up, the client's
            // balances may not be ready to compare.
            game.WaitUntil(() => Scenes.Current is not ("Splash" or "Title") && !CommonIndicatorManager.IsShowIndicator, seconds: 60);
            foreach (var type in Enum.GetValues<WealthType>().Except([WealthType.None]))
            {
                var (client, server) = (VKDBManager.Wealth.GetWealth(type), game.Backend.Balance(VKDBManager.Player.playerData.UserId, (int)type));
                if (client != server)
                {
                    tally.Error($"after a new sign-in the game shows {client} {type} but the server holds {server}");
                }
            }
        }
        catch (Exception failure)
        {
            tally.Error($"the new sign-in failed in '{Scenes.Current}': {failure.Message}");
        }

        // Also reached after a failed sign-in. No random faults are started in this life, so no
        // explanation is passed and unexpected errors all count.
        tally.NoteErrors(game, "a new sign-in");
    }
}
