namespace Velkaro;

/// <summary>The layout of <see cref="NickNamePopup"/>.</summary>
internal static class NickNamePopupTemplate
{
    [Template("ZT/Popup/NickNamePopup")]
    public static SceneObject Build() => Kit.Dialog<NickNamePopup>("NickName_Title", popup =>
    [
        Ui.Layers(Kit.Rays(Theme.Amber, 300), Kit.Glow(Theme.Amber, 280), Ui.Rig("Hero", "wick", loop: "idle").Size(200, 200)).Height(208),
        Kit.Paragraph("NickName_Desc"),
        popup.input = Kit.InputField(NickNamePopup.PlaceHolderLang, NickNamePopup.MaxLength),
        Ui.Layers(popup.warningLabel = Kit.Text(size: Theme.Small).Named("Warning").Tint(Theme.Bad)).Height(48).Margin(0, -8),
        Kit.OkButton(popup.OnClickOK),
    ]);
}
