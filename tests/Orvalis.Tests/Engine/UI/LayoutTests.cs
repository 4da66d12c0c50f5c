/*
 * Checks where laid-out boxes land, in pixels from the screen's top left. A test builds a view
 * tree and passes it to Show, whose single frame lays it out, then compares screen rectangles,
 * sizes or drawn vertices with values worked out by hand. The last test measures allocated memory
 * instead of positions.
 */
using static Orvalis.Tests.Engine.UiFixture;

namespace Orvalis.Tests.Engine;

public class LayoutTests
{
    [Fact]
    public void StacksShareOutWhatFixedChildrenLeave() => Run(() =>
    {
        Box icon, one, two, footer;
        Show(Ui.Column(
            Ui.Row(icon = Block(100, 40), Block(50, 50).Hidden(), one = Block(null, 80).Grow(), two = Block(null, 20).Grow(2)).Gap(10),
            Ui.Spacer(),
            footer = Block(200, 60).Margin(0, 6)).Pad(20));

        // Padding leaves 600. The hidden block takes neither room nor a gap, so 600 - 100 - 2 * 10
        // = 480 is shared one to two, as 160 and 320.
        AssertAt(icon, 20, 40, 100, 40);
        AssertAt(one, 130, 20, 160, 80);
        AssertAt(two, 300, 50, 320, 20);
        // The spacer pushes the footer to the bottom: 1136 - 20 padding - 6 margin - 60 height =
        // 1050.
        AssertAt(footer, 220, 1050, 200, 60);
    });

    [Fact]
    public void AnchorsFollowTheScreenAndTransformsActOnTop() => Run(() =>
    {
        Box corner, bar;
        Show(Ui.Layers(corner = Block(100, 50).At(Anchor.TopRight, -10, -20), bar = Block(null, 80).Margin(16).At(Anchor.BottomEdge)));
        AssertAt(corner, 530, 20, 100, 50);
        AssertAt(bar, 16, 1040, 608, 80);

        // Half the width makes a unit half a pixel, so the bar's margin of 16 becomes 8 and its
        // height 40.
        Screen.Size = new(320, 700);
        (corner.Transform.LocalScale, corner.Transform.LocalPosition) = (new(2), new(-100, 0));
        Frames(1);
        AssertAt(bar, 8, 652, 304, 40);
        // Layout alone puts a 50 by 25 box around (290, 22.5). The local move shifts it by -50
        // pixels and the scale doubles it about its centre, hence 190 and -2.5.
        AssertAt(corner, 190, -2.5f, 100, 50);

        corner.ScreenPosition = new(60, 300);
        AssertAt(corner, 10, 275, 100, 50);
    });

    [Fact]
    public void AGridWrapsAndCanCentreItsLastRow() => Run(() =>
    {
        Box[] cells = [Block(null, 30), Block(null, 50), Block(null, 30), Block(null, 30)];
        var grid = Show(Ui.Grid(3, [.. cells]).Gap(20, 10).Justify(Align.Center).At(Anchor.TopEdge));

        // Columns are (640 - 2 * 20) / 3 = 200 wide. The tallest cell makes the row 50 high, so
        // one of 30 sits 10 down.
        AssertAt(cells[2], 440, 10, 200, 30);
        AssertAt(cells[3], 220, 60, 200, 30);
        AssertAt(grid, 0, 0, 640, 90);
    });

    [Theory]
    [InlineData(2, 310, 0)]
    [InlineData(9, 500, 580)]
    public void ADialogFitsItsListUpToItsLargestSize(int rows, float height, float hidden) => Run(() =>
    {
        var list = Ui.Scroll(Enumerable.Range(0, rows).Select(_ => Block(null, 100).SceneObject)).Gap(10);
        var dialog = Show(Ui.Column(Block(null, 100), list).Width(400).AtMost(height: 500).At(Anchor.Center));

        // Nine rows need 9 * 100 + 8 * 10 = 980. The header leaves the list 400 of the 500, so 580
        // stay hidden.
        Assert.Equal(height, dialog.Size.Y);
        Assert.Equal(hidden, list.MaxPosition);
    });

    [Fact]
    public void ImagesKeepTheirCornersAndFillWithoutSqueezing() => Run(() =>
    {
        var frame = new Sprite("Frame", Texture.White, new(0, 0, 1, 1), new(40)) { Border = 10 };
        var image = Show(Ui.Make("Gauge", new Image(frame) { FillAmount = 0.5f }).Size(200, 100).At(Anchor.TopLeft));
        var vertices = Runtime.Draw().Vertices.ToArray();

        // The 10 pixel border covers 10 / 40 of the texture. The half fill cuts at 100, where the
        // stretched middle has reached 0.5.
        Assert.Equal([(0, 0), (10, 0.25f), (100, 0.5f)], vertices.Select(v => (v.Position.X, v.Uv.X)).Distinct().Order());

        (image.FillMode, image.FillAmount) = (FillMode.Radial, 0.25f);
        // A quarter fill runs clockwise from the top, which leaves just the upper right quarter.
        Assert.Equal([new(100, 50), new(100, 0), new(200, 0), new(200, 50)], Runtime.Draw().Vertices.ToArray().Select(v => v.Position));
    });

    [Fact]
    public void AQuietScreenAllocatesNothing() => Run(() =>
    {
        Show(Ui.Column(
            Ui.Solid(Color.Black, Ui.Term("A term").Outlined(Color.Black)).AsButton().Animated(Tween.Scale(1, 1.1f, 0.1f).Swinging()),
            Ui.Scroll(Ui.Grid(2, Ui.Label("A <#f00>long</color> text that has to wrap in its cell, twice over if need be"))),
            Ui.InputField(Ui.Label(), Ui.Label("Name"))));
        var number = new SceneObject("Number", new Camera()).Place().Add(new WorldText());
        Send(new InputEvent(InputKind.PointerMove, new(320, 10)));

        long Play()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 100; frame++)
            {
                number.SetNumber(frame);
                Frames(1);
                Runtime.Draw();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Two unmeasured rounds let one-time costs, such as growing buffers, happen before the
        // round that counts.
        Play();
        Play();
        Assert.Equal(0, Play());
    });
}
