/*
 * Builds the sale window and attaches an ExchangeCounter to it, filling the counter's widgets as
 * the layout is put together. The sell and close actions are arguments, so the exchange popup and
 * the collection screen's own panel share one layout. Pictures and amounts stay empty until
 * ExchangeCounter.Show.
 */
namespace Velkaro;

/// <summary>The window in which pieces are sold.</summary>
internal static class ExchangeTemplate
{
    private const float PictureSize = 128;

    /// <summary>
    /// Click_Act reads popup.counter only when pressed, so it can be passed before the counter is
    /// assigned.
    /// </summary>
    [Template("ZT/Popup/ExchangePopup")]
    public static SceneObject Popup() => Kit.Popup<ExchangePopup>(popup => popup.counter = Window(popup.Click_Act, popup.OnClickCancel));

    public static ExchangeCounter Window(Action sell, Action close)
    {
        // Created first because the layout below writes into it, and attached last, once its
        // widgets are set.
        var counter = new ExchangeCounter();
        var proceeds = Ui.Column(
            Kit.Slot(PictureSize, counter.currencyIcon = Ui.Icon(null, 96)),
            Kit.Pill(counter.valueText = Kit.Text().Named("Value").OneLine())).Gap(8);
        return Kit.Window(
            Kit.Term("Exchange_Title", Theme.Title),
            Kit.Paragraph("Exchange_Desc"),
            Ui.Row(counter.itemUI = Pieces(), Ui.Icon("Kit/arrow_right", 56).Margin(0, 0, 0, 48), proceeds).Gap(32),
            counter.stepper = Kit.Stepper(),
            counter.sellButton = Kit.Button("Collection_Exchange", ButtonStyle.Primary, sell).Named("Sell").Width(320),
            Kit.CloseButton(close)).SceneObject.Add(counter);
    }

    private static ItemUI Pieces()
    {
        var view = new ItemUI();
        return Ui.Column(
            view.gradeImage = Kit.Slot(PictureSize, view.icon = Ui.Icon(null, 104)),
            view.fill = Ui.Image("Kit/tag", view.quantityText = Kit.Text().Named("Held").OneLine()).Height(40).Tint(Theme.Amber))
            .Gap(8).SceneObject.Add(view);
    }
}
