namespace Velkaro;

/// <summary>One relic in a grid, on the colour of its rarity.</summary>
public sealed class RelicUICell : CollectionCell
{
    public Image background { get; set; } = null!;

    protected override void Draw(ModelProgress progress)
    {
        base.Draw(progress);
        background.Color = ZTUtill.GradeColor(progress.Model.Rarity);
        levelText.Text = progress.IsOwned ? progress.LevelText : "";
    }

    protected override void SubScribe(bool active)
    {
        base.SubScribe(active);
        RelicPopup.OnClick -= ChangeUI;
        if (active)
        {
            RelicPopup.OnClick += ChangeUI;
        }
    }
}
