using static Velkaro.RemainEndTimeUI;

namespace Orvalis.Tests.Shop;

public class CountdownTests
{
    [Fact]
    public void EachFormWritesTheTimeLeft() => Play.OnEmptyStage(_ =>
    {
        (PrintTypes Form, TimeSpan Left, string Text)[] cases =
        [
            (PrintTypes.None, new(0, 0, 45), "Ends in 1m"),
            (PrintTypes.None, new(1, 59, 0), "Ends in 1h"),
            (PrintTypes.None, new(2, 3, 0, 0), "Ends in 2d"),
            (PrintTypes.RemainTime, new(2, 3, 4, 0), "Shop 2d 3h"),
            (PrintTypes.RemainTime_Simple, new(2, 3, 4, 0), "Shop 2d"),
            (PrintTypes.RemainTime_Full, new(1, 0, 5, 0), "1d 5m"),
        ];
        foreach (var (form, left, text) in cases)
        {
            var label = Ui.Label().SceneObject.Place().Require<Label>();
            label.SceneObject.Add(new RemainEndTimeUI(label) { printType = form, prefixText = "Shop_Title" }).SetData(new Offer(Timef.time + left));

            Assert.Equal(text, label.Text);
        }
    });

    [Fact]
    public void TheSlotClockCallsItsOwnerAtFirstAndAtEachBoundary() => Play.OnEmptyStage(game =>
    {
        var (label, calls) = (Ui.Label(), 0);
        label.SceneObject.With(new RemainTimeUI(label) { OnActRefresh = () => calls++ }).Place();

        game.Seconds(0.5f);
        Assert.Equal((1, "0:00:01"), (calls, label.Text));

        game.Seconds(2);
        Assert.Equal((2, "7:59:59"), (calls, label.Text));
    }, new() { StartTime = new(2027, 3, 10, 7, 59, 58, TimeSpan.Zero) });

    private sealed record Offer(DateTime EndTime) : IRemainEndUI;
}
