/*
 * Builds the consent dialog and fills in the popup's properties on the way, so that the popup can
 * switch between parts it did not create.
 */
namespace Velkaro;

/// <summary>The layout of <see cref="PolicyPopup"/>.</summary>
internal static class PolicyPopupTemplate
{
    [Template("ZT/Popup/PolicyPopup")]
    public static SceneObject Build() => Kit.Dialog<PolicyPopup>("Policy_Title", popup =>
    {
        (popup.url_1, popup.url_2) = (Settings.Get("ORVALIS_TERMS_URL"), Settings.Get("ORVALIS_PRIVACY_URL"));
        // The three layers share one place in the dialog: ShowButton swaps the two buttons, and
        // Confirm puts the thanks there.
        return
        [
            Kit.Paragraph("Policy_Desc"),
            Document("Policy_Terms", popup.policyToggle_1 = CheckBox(popup), popup.OnButtonClick_url1),
            Document("Policy_Privacy", popup.policyToggle_2 = CheckBox(popup), popup.OnButtonClick_url2),
            Ui.Layers(
                popup.agreeBtn = Kit.Button("Policy_AgreeAll", ButtonStyle.Secondary, popup.Click_AgreeButton),
                popup.okayBtn = Kit.Button("Policy_Start", ButtonStyle.Primary, popup.StartGame),
                popup.allAgreeTextOn_text = Kit.Term("Policy_Thanks", Theme.Heading).Tint(Theme.Good).Hidden()).Height(80),
        ];
    });

    /// <summary>
    /// The callback drops the toggle's new value, because ValueChange reads both toggles afresh. It
    /// must therefore not fire before both are assigned.
    /// </summary>
    private static Toggle CheckBox(PolicyPopup popup) =>
        Ui.Toggle(Ui.Image("Kit/well", Ui.Icon("Kit/check", 44)), Ui.Image("Kit/well"), _ => popup.ValueChange()).Size(64, 64);

    private static Box Document(string term, Toggle consent, Action read) => Kit.Card(Ui.Row(
        consent,
        Kit.Term(term).Named("Name").Aligned(Align.Start).Grow(),
        Kit.Button(ButtonStyle.Quiet, read, Kit.Term("Policy_Read").OneLine()).Named("Read").Height(64)).Gap(16)).Named(term);
}
