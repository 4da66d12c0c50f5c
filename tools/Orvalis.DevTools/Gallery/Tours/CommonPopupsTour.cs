/*
 * Shows the shared popups one by one on a bare stage, without entering the lobby, and ends with a
 * sample page built from the interface kit. Run loads the tables, sets up the account data and
 * places a backdrop before the first popup. Show then opens, shoots and hides each popup, while
 * the busy indicator and the kit page, which are opened in other ways, are handled in Run itself.
 */
using Velkaro.Data;
using Velkaro.QX;

namespace Orvalis.DevTools;

/// <summary>The common popups, also overfilled, and a page of the kit's parts.</summary>
internal static class CommonPopupsTour
{
    [Tour("popups")]
    private static void Run(GameDriver game)
    {
        // Must come before the popups: Rewards takes its items from ItemTable.
        DesignTables.LoadBuiltIn();
        VKDBManager.Init();
        Ui.Canvas("Stage", CanvasOrder.Scene, Kit.Backdrop()).SceneObject.Place();

        var error = Localization.Get("NETWORK_NOT_CONNETED");
        Show(game, PopupType.CommonCheckPopup, new CommonCheckPopupData(new Term("Quit_Desc"), new Term("Quit_Title")));
        Show(game, PopupType.CommonOKPopup, new CommonCheckPopupData("NETWORK_NOT_CONNETED"));
        // Forty copies of the error text overfill the popup, and the variant keeps the shot's name
        // apart from the one above.
        Show(game, PopupType.CommonOKPopup, new CommonCheckPopupData("", string.Join(' ', Enumerable.Repeat(error, 40))), "-long");
        Show(game, PopupType.CommonRewardPopup, Rewards(3));
        Show(game, PopupType.CommonRewardPopup, Rewards(30), "-long");
        Show(game, PopupType.ActiveToastPopup, new ActiveToastPopupData(ActiveToastPopupData.ActiveType.TOAST_PATH_SKIP));
        Show(game, PopupType.TostMessagePopup, new TostMessagePopupData(TostMessagePopupData.LackWealthType.LOCK_STAGE));
        Show(game, PopupType.LobbyQuitPopup, null);

        CommonIndicatorManager.Show();
        game.Seconds(1);
        game.Shot("CommonIndicatorPopup");
        CommonIndicatorManager.Hide();

        // The kit page has no PopupType, so it is placed on the popup canvas by hand and its
        // PopupUI component is passed on.
        PopupUI.ShowPopup(KitPage().Place(CommonUIManager.Instance.popupCanvasRect.Transform).Require<PopupUI>());
        game.Seconds(1);
        game.Shot("Kit");
    }

    private static void Show(GameDriver game, PopupType kind, PopupData? data, string variant = "")
    {
        PopupUI.ShowPopup(kind, data);
        game.Seconds(1);
        game.Shot(kind + variant);
        // Clears the popup and waits half a second, so that the next shot doesn't catch it
        // closing.
        PopupUI.HideAllPopup();
        game.Seconds(0.5f);
    }

    private static GachaResultPopupData Rewards(int count)
    {
        var currencies = Enum.GetValues<WealthType>().SkipLast(1).Select(type => new ConsumeData(1, (int)type, 1250));
        var items = ItemTable.Datas.Select(item => new ConsumeData(2, item.id, 5));
        // Currencies fill half the list and one more, and items the rest: 3 gives two currencies
        // and one item. Where either source runs short, the list is filled from the other or ends
        // up shorter than count.
        return new([.. currencies.Take(count / 2 + 1).Concat(items).Take(count)]);
    }

    private static SceneObject KitPage()
    {
        var tabs = new ToggleGroup();
        return Kit.Page<PopupUI>("Reward_Title", [WealthType.BLUE_DIA, WealthType.HEART], _ =>
        [
            Kit.Row(Kit.Tab("Equip", tabs).Set(tab => tab.IsOn = true), Kit.Tab("Equiped", tabs).Holding(Kit.RedDot())),
            Kit.Heading("Reward_Title"),
            Kit.Card(Kit.Paragraph("Quit_Desc"), Kit.Caption("Tap_To_Continue"), Kit.Bar(Theme.Teal).Set(bar => bar.Value = 0.6f)),
            Kit.Row(
                Kit.GoldCard(Kit.Gauge().Set(gauge => gauge.ShowGauge(5, 5)), Kit.Tag(Kit.Term("Equiped", Theme.Small), Theme.Teal)),
                Kit.TintedCard(ZTUtill.GradeColor(5), Kit.Gauge().Set(gauge => gauge.ShowGauge(2, 5))).Height(100).Holding(Kit.Selection())),
            Kit.Well(Ui.Row(Kit.Switch(), Kit.Switch().Set(toggle => toggle.IsOn = true), Kit.Slider().Set(bar => bar.Value = 0.5f).Grow()).Gap(16)),
            Kit.InputField("Tap_To_Continue", 12),
            Kit.Stepper().Set(stepper => stepper.InitSetting(0, 5, null)),
            Ui.Row(new[] { "lock", "clock", "ad", "star", "info", "refresh", "check" }.Select(glyph => Ui.Icon($"Kit/{glyph}", 48).SceneObject)).Gap(16),
            Ui.Spacer(),
            Kit.Row(Kit.Button("Close", ButtonStyle.Danger), Kit.Button("Equip", ButtonStyle.Secondary), Kit.Button("OK", ButtonStyle.Primary)),
        ]);
    }
}
