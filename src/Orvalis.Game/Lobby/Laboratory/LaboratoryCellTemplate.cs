namespace Velkaro;

/// <summary>One step of the track: its pedestal, its card and its box.</summary>
internal static class LaboratoryCellTemplate
{
    private const float Height = 156;
    private const float RailWidth = 14;

    public static LaboratoryRewardCell Build()
    {
        var cell = new LaboratoryRewardCell();
        var cards = Ui.Layers(cell.waitingCard = Waiting(cell), cell.ShowDesc = Learned(cell), cell.infoPanel = Offer(cell).Hidden());
        return Ui.Row(Pedestal(cell), cards.Grow(), Ui.Layers(cell.passReward = Chest(cell)).Width(112))
            .Gap(8).Height(Height).SceneObject.Add(cell);
    }

    private static Button Pedestal(LaboratoryRewardCell cell) => Ui.Solid(
        Color.Clear,
        Ui.Solid(
            Theme.Ink,
            Ui.Solid(Theme.Teal).Margin(3, 0),
            cell.LevelFrame_Top = Unlit(Anchor.TopEdge),
            cell.LevelFrame_Bottom = Unlit(Anchor.BottomEdge)).Width(RailWidth),
        cell.beacon = Kit.Rays(Theme.Gold, 260).Holding(Kit.Glow(Theme.Amber, 220)),
        cell.baseFrame = Ui.Rig("LabFrame").Size(128, 57).At(Anchor.Center, y: -30),
        cell.traitIcon = Ui.Icon(null, 80).At(Anchor.Center, y: 12),
        Kit.Pill(cell.stepText = Kit.Text(size: Theme.Small)).Height(30).AtLeast(width: 48).At(Anchor.Center, y: -52))
        .Named("Pedestal").Size(132, Height).AsButton(cell.ClickInfoButton).Set(button => button.Feedback = false);

    private static Image Unlit(Anchor end) => Ui.Solid(Theme.Card).Height(Height / 2).At(end).Margin(3, 0);

    private static Button Waiting(LaboratoryRewardCell cell) =>
        Face(Kit.Card(), Description(cell).Tint(Theme.Muted).Grow()).Named("Card").AsButton(cell.ClickInfoButton);

    private static Button Learned(LaboratoryRewardCell cell) =>
        Face(Kit.TintedCard(Color.Hex("#1f7f80")), Ui.Icon("Kit/check", 36), Description(cell).Grow())
            .Named("Learned").AsButton(cell.ClickInfoButton);

    private static Box Face(Box card, params IEnumerable<SceneObject> parts) =>
        card.Holding(Ui.Row(parts).Gap(8).Grow()).Pad(16, 8).Height(88);

    private static Box Offer(LaboratoryRewardCell cell) => Kit.GoldCard(
        Ui.Row(cell.infoIcon = Ui.Icon(null, 40), Description(cell).Grow()).Gap(4).Margin(0, 0, 16, 0).Height(56),
        cell.learnButton = Kit.Button(
            ButtonStyle.Primary,
            cell.ClickLearnTrait,
            Kit.Term("Laboratory_Learn").OneLine(),
            Ui.Icon("UIAtlas/" + VKWealth.GetWealthIcon(WealthType.GREEN_DIA), 36),
            cell.costText = Kit.Text().Named("Cost").OneLine()).Named("Learn").Height(64),
        Kit.IconButton("Kit/close", ButtonStyle.Quiet, cell.ClickCloseButton, 40).Named("Fold").At(Anchor.TopRight, 8, 8))
        .Named("Offer").Gap(4).Pad(16, 10, 16, 14).Animated(Tween.Scale(0.85f, 1, 0.2f).Eased(Easing.OutBack));

    private static Box Chest(LaboratoryRewardCell cell) => Ui.Layers(
        Ui.Solid(Color.Clear, cell.box = Ui.Rig("LabBox").Size(104, 93)).Named("Box").AsButton(cell.Click_Reward),
        cell.passMark = Kit.Tag(Kit.Term("Laboratory_Pass", 18), ZTUtill.GradeColor(5)).At(Anchor.Bottom, y: -20).IgnoringPointer(),
        Kit.IconButton("Kit/info", ButtonStyle.Quiet, cell.Click_RateInfo, 40).Named("Rates").At(Anchor.TopRight, 8, 20));

    private static Label Description(LaboratoryRewardCell cell) => Kit.Text().Set(cell.descTexts.Add);
}
