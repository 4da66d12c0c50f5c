/*
 * Builds a scene with one SoundCheck in it and runs it through ToolScene. OnStart starts the
 * PlayAll routine, which starts the music, plays the effects one after another and then quits the
 * program, ending the run.
 */
using System.CommandLine;

namespace Orvalis.DevTools;

/// <summary><c>./dev listen</c>: the game's own window plays effects over a piece of music, mixed as in the game, and closes.</summary>
internal sealed class SoundCheck(string music, string[] effects) : Behaviour
{
    private const string SceneName = "SoundCheck";
    private const float GapSeconds = 1.5f;

    protected override void OnStart() => StartRoutine(PlayAll());

    private IEnumerator<Wait?> PlayAll()
    {
        SoundManager.instance.PlayBgm(music);
        foreach (var effect in effects)
        {
            yield return Wait.RealSeconds(GapSeconds);
            var voice = SoundManager.instance.PlaySound(effect);
            // A null voice counts as finished, so an effect that gives no voice does not stall the
            // routine.
            yield return Wait.Until(() => voice is not { isPlaying: true });
        }

        // Leaves the music alone once more before the end. Two effects make three gaps, 4.5
        // seconds besides the effects themselves; with none, the music plays for 1.5 seconds.
        yield return Wait.RealSeconds(GapSeconds);
        Device.Quit();
    }

    [DevCommand]
    private static Command Create()
    {
        var data = new Argument<string>("DIR") { Description = "A data folder for the run." };
        var (music, effects) = (new Argument<string>("music"), new Argument<string[]>("effects"));
        var command = new Command("listen", "Play effects over a piece of music, as the game mixes them.") { data, music, effects };
        command.SetAction(parsed => ToolScene.Run(parsed.GetRequiredValue(data), SceneName, () =>
            new(SceneName, new SoundCheck(parsed.GetRequiredValue(music), parsed.GetValue(effects) ?? []))));
        return command;
    }
}
