/*
 * Drives the interface controls with made-up pointer and key events and checks what they report.
 * Show puts a control on the screen, whose centre is (320, 568), and Send, Click and Drag feed it
 * input. Most tests then compare a list or count filled by the control's callbacks, which shows
 * both what was reported and in which order. Hit tests and drawn vertices are read directly where
 * covering and clipping matter.
 */
using static Orvalis.Tests.Engine.UiFixture;

namespace Orvalis.Tests.Engine;

public class ControlTests
{
    [Fact]
    public void AClickReachesOnlyAButtonThatIsUncoveredAndInteractable() => Run(() =>
    {
        var clicks = 0;
        var button = Show(Ui.Solid(Color.White, Ui.Solid(Color.Black, Ui.Label("OK"))).Size(200, 80).AsButton(() => clicks++));
        // The cover is fully transparent and still takes the click, because being hit does not
        // depend on being visible.
        var cover = Ui.Canvas("Cover", 1, Ui.Solid(Color.Clear));
        cover.SceneObject.Place();
        Frames(1);
        Click(button);
        Assert.Equal(0, clicks);

        cover.SortOrder = -1;
        Click(button);
        Assert.Equal(1, clicks);

        // None of these is a click: a release outside the button, a press that was cancelled
        // before its release, and a click on a button that is not interactable.
        Drag(CenterOf(button), new(0, 200));
        Send(new(InputKind.PointerDown, CenterOf(button)), new(InputKind.Cancel), new(InputKind.PointerUp, CenterOf(button)));
        button.Interactable = false;
        Click(button);
        Assert.Equal(1, clicks);
    });

    // Work that ends at once stands for a reply that beats the frame's delivery on a fast machine.
    [Fact]
    public void WorkThatAClickStartsIsHandedOverInTheNextFrameHoweverFastItEnds() => Run(() =>
    {
        List<string> delivered = [];
        var button = Show(Block(200, 80).AsButton(() =>
        {
            MainThread.Post(() => delivered.Add("posted"));
            MainThread.Await(Task.CompletedTask, () => delivered.Add("awaited"));
        }));

        Click(button);
        Assert.Empty(delivered);

        Frames(1);
        Assert.Equal(["posted", "awaited"], delivered);
    });

    [Fact]
    public void ASecondClickInTheSameFrameMeetsWhatTheFirstOpened() => Run(() =>
    {
        var opened = 0;
        var button = Show(Block(200, 80).AsButton(() => Ui.Canvas($"Popup{opened++}", 1, Ui.Solid(Color.Black)).SceneObject.Place()));
        InputEvent down = new(InputKind.PointerDown, CenterOf(button)), up = new(InputKind.PointerUp, CenterOf(button));
        // All four events arrive together. The first click opens a popup over the button, so the
        // second must be tested against the new screen. Tested against the old one, it would open
        // another.
        Send(down, up, down, up);

        Assert.Equal(1, opened);
    });

    [Fact]
    public void ANestedCanvasRisesAboveLaterSiblingsButStaysClipped() => Run(() =>
    {
        var raised = Ui.Solid(Color.White).Size(300, 300);
        raised.SceneObject.Add(new Canvas { SortOrder = 5 });
        var cover = Ui.Solid(Color.Black);
        Show(Ui.Layers(Ui.Layers(raised).Size(100, 100).Clipped().SetBox(box => box.Alpha = 0.5f), cover));

        Assert.Equal(raised.Box, PointerRouter.HitTest(new(320, 568)));
        // This point is 100 right of the centre, inside the raised square, which reaches 150, but
        // outside its parent's clip, which reaches 50. The cover gets it.
        Assert.Equal(cover.Box, PointerRouter.HitTest(new(420, 568)));
        Assert.Equal(new Rect(270, 518, 100, 100), Runtime.Draw().Batches[^1].Clip);
        // The nested canvas draws last, yet still takes the alpha of 0.5 from the box it hangs in.
        Assert.Equal(Color.White.Fade(0.5f).Pack(), Runtime.DrawList.Vertices[^1].Color);
    });

    [Fact]
    public void AnAreaFollowsTheDragOutsideAndIsReleasedWhenSwitchedOff() => Run(() =>
    {
        var heard = new List<string>();
        var area = Show(Ui.Make("Stick", new PointerArea()).Size(100, 100));
        area.Dragged += pointer => heard.Add($"{(pointer.Position - pointer.PressPosition).X}");
        area.Released += _ => heard.Add("up");
        Send(new(InputKind.PointerDown, new(320, 568)), new(InputKind.PointerMove, new(322, 568)));
        Send(new InputEvent(InputKind.PointerMove, new(620, 568)));
        // Switching off releases the pointer at once. The real release below then finds nothing
        // held and adds no second "up".
        area.SceneObject.Active = false;
        Send(new InputEvent(InputKind.PointerUp, new(0, 0)));

        Assert.Equal(["2", "300", "up"], heard);
    });

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn() => Run(() =>
    {
        var (group, heard) = (new ToggleGroup(), new List<string>());
        Toggle Tab(string name) => group.Add(Ui.Toggle(Block(80, 80), Block(80, 80), on => heard.Add($"{name} {on}")));
        var (a, b) = (Tab("a"), Tab("b"));
        Show(Ui.Row(a, b));
        Click(a);
        Click(b);
        Click(b);

        // The old toggle reports off before the new one reports on. The second click on b changes
        // nothing, since the toggle that is on cannot be clicked off.
        Assert.Equal(["a True", "a False", "b True"], heard);
        Assert.Equal((false, true), (a.OnView!.Active, b.OnView!.Active));
    });

    [Fact]
    public void ASliderKeepsItsHandleUnderThePointerEvenInAList() => Run(() =>
    {
        var slider = Ui.Slider(Ui.Layers(), Ui.Layers(), Block(40, 40)).Size(440, 40);
        var list = Show(Ui.Scroll(slider, Block(null, 3000)));
        Drag(CenterOf(slider), new(100, -300));

        // The handle is 40 wide on a track of 440, so its centre travels 400, from 120 to 520. At
        // 420 that is 300 / 400 = 0.75, and the fill is 0.75 * 440 = 330. The vertical part of the
        // drag must not scroll the list.
        Assert.Equal((0.75f, 0), (slider.Value, list.Position));
        Assert.Equal(420, CenterOf(slider.Handle!).X);
        Assert.Equal(330, slider.Fill!.Size.X);
    });

    [Fact]
    public void AFieldEditsWholeCharactersWithinItsLimit() => Run(() =>
    {
        static InputEvent Typed(string text) => new(InputKind.Text, Text: text);
        static InputEvent Pressed(Key key) => new(InputKind.KeyDown, Key: key);
        var field = Show(Ui.InputField(Ui.Label(), Ui.Label("Name"), maxLength: 6).Size(300, 60));
        string? submitted = null;
        field.Submitted += text => submitted = text;

        Send(Typed("unheard"));
        Click(field);
        // Backspace removes 𠮷 whole, although it takes two chars. Left puts the caret between a
        // and b, where the composition shows in the label but not in Text. A Backspace while
        // composing leaves the text alone.
        Send(Typed("ab𠮷"), Pressed(Key.Backspace), Pressed(Key.Left), new(InputKind.Composition, Text: "하"), Pressed(Key.Backspace));
        Assert.Equal(("ab", "a하b", false), (field.Text, field.Label.Text, field.Placeholder.Enabled));

        Device.Clipboard = "1\n2𠮷";
        // The typed text makes "a한b". Pasting at the start drops the line break and adds "12", but
        // 𠮷 needs two chars and only one is left of the six, so it is left out whole. Delete then
        // removes the a, and Enter submits and ends the editing.
        Send(Typed("한"), Pressed(Key.Home), Pressed(Key.Paste), Pressed(Key.Delete), Pressed(Key.Enter), Typed("unheard"));
        Assert.Equal(("12한b", "12한b"), (submitted, field.Text));
    });
}
