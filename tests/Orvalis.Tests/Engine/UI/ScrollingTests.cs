/*
 * Drives scrolling views and recycling lists with simulated drags, flings and wheel turns, then
 * checks where the content comes to rest. Input goes through the fixture, and extra frames give
 * coasting, springing back and centring time to finish before a position is read. Numbers is the
 * list under test: its rows differ in length and carry their item index as name, so a test can
 * tell which item a reused row shows.
 */
using static Orvalis.Tests.Engine.UiFixture;

namespace Orvalis.Tests.Engine;

public class ScrollingTests
{
    /// <summary>
    /// The centre of the 640 by 1136 screen, where the shown views are centred too.
    /// </summary>
    private static readonly Vector2 Middle = new(320, 568);

    [Fact]
    public void ADragCancelsThePressAndAFlingCoastsOn() => Run(() =>
    {
        var clicks = 0;
        var view = Show(Ui.Scroll(Block(null, 5000).AsButton(() => clicks++)).Height(600));
        // The pointer rests before release, so the content follows it by exactly 200 and does not
        // coast.
        Drag(Middle, new(0, -200));
        Frames(100);
        Assert.Equal((200, 0), (MathF.Round(view.Position), clicks));

        Drag(Middle, new(0, -200), fling: true);
        Frames(200);
        Assert.InRange(view.Position, 600, 900);
        Assert.False(view.IsMoving);

        // A move of 5 still counts as a click. The second press lies below the view, which ends at
        // 868, so it must not reach the button although the content extends that far.
        Drag(Middle, new(0, -5));
        Drag(new(320, 1000), Vector2.Zero);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void TheEndsGiveAndSpringBackAndTheWheelStopsAtThemWhilePaused() => Run(() =>
    {
        Time.Scale = 0;
        var target = Block(null, 100);
        var view = Show(Ui.Scroll(Block(null, 1000), target, Block(null, 900)).Height(600));
        Drag(Middle, new(0, 400));
        // Past the end the content follows only part of the 400 pixel pull.
        Assert.InRange(view.Position, -200, -20);
        Frames(60);
        Assert.Equal(0, view.Position);

        Send(new InputEvent(InputKind.Wheel, Middle, Wheel: -50));
        Frames(60);
        // The content is 1000 + 100 + 900 = 2000 long and the view shows 600, so the furthest
        // position is 1400.
        Assert.Equal(1400, view.Position);

        view.ScrollTo(target);
        Assert.Equal(Middle, CenterOf(target));
    });

    [Theory]
    [InlineData(Axis.Vertical)]
    [InlineData(Axis.Horizontal)]
    public void AFewRowsOfAnySizeServeALongList(Axis axis) => Run(() =>
    {
        var list = Show(Ui.Make("List", new Numbers { Axis = axis }).Size(500, 500).Gap(10));
        list.ResetItems(10_000);
        list.ScrollToItem(5000, 0.5f, 0.5f);
        Frames(1);
        var aimed = list.NearestHolder()!;
        // Item 5000 has the name BindHolder gave it and sits in the middle, though thousands of
        // rows before it were never measured.
        Assert.Equal((5000, "5000", Middle), (aimed.ItemIndex, aimed.Root.Name, CenterOf(aimed.Root)));

        // Rows of unforeseen size come in from the start; the row under the pointer must not jump.
        var pull = axis == Axis.Vertical ? new Vector2(0, 240) : new Vector2(240, 0);
        Drag(Middle, pull);
        Assert.InRange(Vector2.Distance(Middle + pull, CenterOf(aimed.Root)), 0, 0.5f);
        var rects = list.VisibleHolders.Select(holder => holder.Root.Box.ScreenRect).ToList();
        Assert.All(rects.Zip(rects.Skip(1)), pair => Assert.Equal(10, (pair.Second.Min - pair.First.Max)[(int)axis], 0.1f));
        // Rows average 115 plus the gap of 10, so about four fill the 500. The upper bound shows
        // that holders are reused, not created per item.
        Assert.InRange(list.Transform.Children.Count, 4, 9);

        list.ResetItems(2);
        Frames(1);
        Assert.Equal(["0", "1"], list.VisibleHolders.Select(holder => holder.Root.Name));
        list.ResetItems(0);
        Assert.Null(list.NearestHolder());
    });

    [Fact]
    public void ARowThatMayNotBeRecycledKeepsItsItem() => Run(() =>
    {
        var list = Show(Ui.Make("List", new Numbers { HasHeader = true }).Height(500));
        list.ResetItems(100);
        var header = list.VisibleHolders[0];
        list.ScrollToItem(50);
        // Item 50 may not take the header's holder, so that holder is switched off and kept for
        // item 0.
        Assert.False(header.Root.Active);

        list.ScrollToItem(0);
        Assert.Same(header, list.VisibleHolders[0]);
    });

    [Fact]
    public void ACarouselRestsWithARowInTheMiddle() => Run(() =>
    {
        var list = Show(Ui.Make("Carousel", new Numbers { Axis = Axis.Horizontal, CentersRows = true }).Height(300));
        list.ResetItems(6);

        int Settled()
        {
            Frames(80);
            Assert.InRange(Vector2.Distance(Middle, CenterOf(list.NearestHolder()!.Root)), 0, 0.5f);
            return list.NearestHolder()!.ItemIndex;
        }

        Assert.Equal(0, Settled());
        Drag(Middle, new(-70, 0));
        // Middles of items 0 and 1 are 30 + 57.5 = 87.5 apart, so after a drag of 70 item 1 is the
        // nearer one.
        Assert.Equal(1, Settled());
        Send(new InputEvent(InputKind.Wheel, Middle, Wheel: -1));
        Assert.Equal(2, Settled());
        Drag(Middle, new(-300, 0), fling: true);
        Assert.Equal(5, Settled());
    });

    private sealed class Numbers : RecyclingView<RowHolder>
    {
        public bool HasHeader { get; init; }

        protected override RowHolder CreateHolder(int itemIndex) => new(Ui.Layers());

        /// <summary>
        /// With a header, a holder may change items only if both or neither are item 0. A holder of
        /// item 0 is refused for item 50, since true differs from false.
        /// </summary>
        protected override bool CanRecycle(RowHolder holder, int itemIndex) => !HasHeader || (holder.ItemIndex == 0) == (itemIndex == 0);

        protected override void BindHolder(RowHolder holder)
        {
            // Lengths cycle through 60, 115 and 170, so a list that assumed one row size would
            // misplace its rows.
            float length = 60 + holder.ItemIndex % 3 * 55;
            holder.Root.Named($"{holder.ItemIndex}").Size(Axis == Axis.Vertical ? null : length, Axis == Axis.Vertical ? length : null);
        }
    }
}
