/*
 * Plays one life of the game by drawing weighted random actions until the tally is full, the game
 * asks to quit, the way home fails or something throws. Play loops over Act, which picks a kind
 * from one of two tables and hands it to Do; the text that comes back tells the tally what came
 * before a problem. The tally and the random source belong to the caller and outlive this object,
 * while the faults and the silence watch are made anew in Play. The order of the random draws
 * matters, since a seed is meant to repeat its run.
 */
namespace Orvalis.DevTools;

/// <summary>How a life of the game under the monkey ended.</summary>
internal enum LifeEnd { Done, Quit, Stuck, Crash }

/// <summary>
/// Sends random input to whatever is on screen: clicks, mostly on what takes them, drags, the wheel, keys, typing, a
/// lost focus and resized windows. Every now and then it checks that the way home still works. A failed request that
/// nothing on screen answers is a problem too.
/// </summary>
internal sealed class Monkey(GameDriver game, Random random, MonkeyTally tally)
{
    private const int MostFramesBetween = 30;
    private const int FewestActionsBetweenChecks = 100;
    private const int MostActionsBetweenChecks = 300;
    private const float LongestDragPixels = 400;

    private static readonly Key[] Walking = [Key.W, Key.A, Key.S, Key.D, Key.Left, Key.Right, Key.Up, Key.Down];
    private static readonly Key[] Editing = [Key.Backspace, Key.Delete, Key.Home, Key.End, Key.Paste];
    private static readonly string[] Letters = ["a", "Zq", "monkey", "Ünïcødé", "한글", "12345", " ", "x y z", "!?<>&"];

    private static readonly Vector2[] WindowSizes = [new(640, 1136), new(720, 1280), new(480, 800), new(1280, 720), new(1080, 1920), new(300, 300)];

    /// <summary>
    /// The weights add up to 100 here and in the battle's table, so they read as percentages: a tap
    /// on a control is 40 of 100 draws in menus, but 8 in a battle.
    /// </summary>
    private static readonly ActionKind[] InMenus = Weigh(
        (ActionKind.TapControl, 40), (ActionKind.TapAnywhere, 8), (ActionKind.Drag, 10), (ActionKind.Wheel, 5), (ActionKind.Back, 5),
        (ActionKind.Walk, 4), (ActionKind.Enter, 3), (ActionKind.Type, 4), (ActionKind.Edit, 2), (ActionKind.Focus, 3),
        (ActionKind.Resize, 3), (ActionKind.Wait, 13));

    private static readonly ActionKind[] InBattle = Weigh(
        (ActionKind.TapControl, 8), (ActionKind.TapAnywhere, 4), (ActionKind.Drag, 30), (ActionKind.Wheel, 1), (ActionKind.Back, 2),
        (ActionKind.Walk, 25), (ActionKind.Enter, 1), (ActionKind.Type, 1), (ActionKind.Edit, 1), (ActionKind.Focus, 2),
        (ActionKind.Resize, 2), (ActionKind.Wait, 23));

    private enum ActionKind { TapControl, TapAnywhere, Drag, Wheel, Back, Walk, Enter, Type, Edit, Focus, Resize, Wait }

    /// <summary>
    /// The two scene names form one pattern, so the checks of time and popups apply to both. A
    /// paused battle, or one under a popup, is played with the menus' table.
    /// </summary>
    private static bool InRunningBattle => Scenes.Current is "Main" or "Tutorial" && Time.Scale > 0 && PopupUI.popupStack.Count == 0;

    /// <summary>Acts until the tally has all its actions, the game quits, or the way home fails.</summary>
    public LifeEnd Play()
    {
        // The faults take their seed from the run's random source, so they change from life to
        // life but repeat with the run's seed.
        var faults = new RandomFaults(random.Next(), game.Clock);
        faults.Start(game.Network);
        using var silence = new SilenceWatch(game);
        var untilCheck = random.Next(FewestActionsBetweenChecks, MostActionsBetweenChecks);
        try
        {
            // With a tally that is already full, as after a quit on the very last action, the loop
            // is skipped and the life ends as Done.
            while (!tally.IsDone)
            {
                var action = Act();
                tally.Acted();
                tally.NoteErrors(game, action, faults.Explains);
                tally.NoteSilences(silence, action);
                // A quit must be caught before the check below, because TryGoHome reports a
                // requested quit as a failed way home.
                if (game.Device.QuitRequested)
                {
                    return LifeEnd.Quit;
                }

                // The last action brings on a check whatever the countdown says, so a run does not
                // end as Done on an untested screen.
                if (--untilCheck == 0 || tally.IsDone)
                {
                    untilCheck = random.Next(FewestActionsBetweenChecks, MostActionsBetweenChecks);
                    // The way home is judged without the random faults, which start again only
                    // after it has succeeded. Errors and silences on the way are noted before a
                    // failure returns, or they would be lost.
                    game.Network.Heal();
                    var failure = WayHome.TryGoHome(game, random);
                    tally.NoteErrors(game, "the way home", faults.Explains);
                    tally.NoteSilences(silence, "the way home");
                    if (failure is not null)
                    {
                        tally.Stuck(failure);
                        return LifeEnd.Stuck;
                    }

                    faults.Start(game.Network);
                }
            }

            return LifeEnd.Done;
        }
        catch (Exception crash)
        {
            tally.Error($"crash in '{Scenes.Current}': {crash}");
            return LifeEnd.Crash;
        }
        finally
        {
            game.Network.Heal();
        }
    }

    /// <summary>
    /// Repeats a kind as often as its weight, so that a uniform pick from the array is a weighted
    /// one.
    /// </summary>
    private static ActionKind[] Weigh(params (ActionKind Kind, int Weight)[] weights) =>
        [.. weights.SelectMany(weight => Enumerable.Repeat(weight.Kind, weight.Weight))];

    private string Act()
    {
        var choices = InRunningBattle ? InBattle : InMenus;
        var action = Do(choices[random.Next(choices.Length)]);
        game.Frames(random.Next(MostFramesBetween + 1));
        // The scene is read after the frames have run, so a tap that leads to the lobby is
        // reported in 'Lobby', not where it was made.
        return $"{action} in '{Scenes.Current}'";
    }

    private string Do(ActionKind kind)
    {
        switch (kind)
        {
            // With nothing to tap the guard fails, and the kind falls to the next case, which taps
            // a random point.
            case ActionKind.TapControl when GameDriver.Tappable() is { Count: > 0 } open:
                var (target, point) = open[random.Next(open.Count)];
                game.TapAt(point);
                return $"tap {target.Path}";
            case ActionKind.TapControl or ActionKind.TapAnywhere:
                var spot = AnyPoint();
                game.TapAt(spot);
                return $"tap at {spot}";
            case ActionKind.Drag:
                var (from, to) = (AnyPoint(), AnyPoint());
                // The second point gives only the direction; the length is drawn anew, from 0 to
                // just under 400 pixels. Adding one to both coordinates keeps two equal points
                // from normalising a zero vector, which would give NaN.
                to = from + Vector2.Normalize(to - from + Vector2.One) * LongestDragPixels * random.NextSingle();
                game.Drag(from, to, 0.1f + random.NextSingle() * 1.5f);
                return $"drag from {from} to {to}";
            case ActionKind.Wheel:
                var notches = random.Next(-5, 6);
                game.Wheel(AnyPoint(), notches);
                return $"wheel {notches}";
            case ActionKind.Back:
                game.Press(Key.Escape);
                return "back key";
            case ActionKind.Walk:
                var key = Walking[random.Next(Walking.Length)];
                game.Hold(key);
                game.Seconds(0.2f + random.NextSingle() * 2);
                game.Hold(key, down: false);
                game.Frames(1);
                return $"walk {key}";
            case ActionKind.Enter:
                game.Press(Key.Enter);
                return "enter";
            case ActionKind.Type:
                var text = Letters[random.Next(Letters.Length)];
                game.Type(text);
                return $"type '{text}'";
            case ActionKind.Edit:
                var edit = Editing[random.Next(Editing.Length)];
                game.Press(edit);
                return $"key {edit}";
            case ActionKind.Focus:
                var away = 0.5f + random.NextSingle() * 5;
                game.LoseFocus();
                game.Seconds(away);
                game.RegainFocus();
                return $"away for {away:0.0} s";
            case ActionKind.Resize:
                var size = WindowSizes[random.Next(WindowSizes.Length)];
                game.Resize((int)size.X, (int)size.Y);
                return $"resize to {size}";
            default:
                var seconds = 0.2f + random.NextSingle() * 4;
                game.Seconds(seconds);
                return $"wait {seconds:0.0} s";
        }
    }

    private Vector2 AnyPoint() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
}
