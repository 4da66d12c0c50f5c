using System.CommandLine;

namespace Orvalis.DevTools;

/// <summary><c>./dev input</c>: the game's own window around a scene that shows which input arrives.</summary>
internal static class InputCheck
{
    public const string SceneName = "InputCheck";
    public const int Lamps = 5;

    public static readonly Color Waiting = Color.Hex("#372d68");
    public static readonly Color Arrived = Color.Hex("#2a9d8f");

    /// <summary>The last lamp takes these in turn, one a frame, so that the frames can be counted on the screen.</summary>
    public static readonly Color EvenFrame = Color.Hex("#e9c46a");
    public static readonly Color OddFrame = Color.Hex("#e76f51");

    /// <summary>Lamps of equal height, top to bottom: click, Escape, wheel, typed text and frames.</summary>
    private static SceneObject Build()
    {
        var (click, escape, wheel, frames) = (Lamp("Click here"), Lamp("Press Escape"), Lamp("Turn the wheel"), Lamp("Frames"));
        var field = Ui.InputField(Ui.Label(size: 40), Ui.Label("Type here", 40));
        var text = Ui.Solid(Waiting, field).Grow();
        field.Changed += _ => text.Color = Arrived;
        click.AsButton(() => click.Color = Arrived).Feedback = false;

        SceneObject scene = Ui.Canvas(SceneName, 0, Ui.Column(click, escape, wheel, text, frames).Gap(8));
        return scene.With(new KeysAndWheel(escape, wheel, frames));
    }

    private static Image Lamp(string caption) => Ui.Solid(Waiting, Ui.Label(caption, 40)).Grow();

    [DevCommand]
    private static Command Create()
    {
        var data = new Argument<string>("DIR") { Description = "A data folder for the run." };
        var command = new Command("input", "Open the game's window on a scene that shows which input arrives.") { data };
        command.SetAction(parsed => ToolScene.Run(parsed.GetRequiredValue(data), SceneName, Build));
        return command;
    }

    private sealed class KeysAndWheel(Image escape, Image wheel, Image frames) : Behaviour
    {
        protected override void OnFrame()
        {
            frames.Color = frames.Color == EvenFrame ? OddFrame : EvenFrame;
            escape.Color = Input.WasBackPressed ? Arrived : escape.Color;
            foreach (var input in Input.Events)
            {
                wheel.Color = input is { Kind: InputKind.Wheel, Wheel: not 0 } ? Arrived : wheel.Color;
            }
        }
    }
}
