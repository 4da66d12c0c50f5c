using RateType = Velkaro.Data.RandomBoxRate.RateType;

namespace Velkaro;

/// <summary>One chance of a box: of what, how likely and how many.</summary>
public sealed class RateCell : Behaviour
{
    public Image basicFrameIcon { get; set; } = null!;

    public Image wealthIcon { get; set; } = null!;

    public Image relicGrade { get; set; } = null!;

    public SceneObject relicObj { get; set; } = null!;

    /// <summary>A relic's rarity as a number, so that it is not told by colour alone.</summary>
    public Label gradeText { get; set; } = null!;

    public SceneObject characterObj { get; set; } = null!;

    public Label rate { get; set; } = null!;

    public Label value { get; set; } = null!;

    /// <summary>Shows an entry; without one the cell hides.</summary>
    public void ShowCell(ConsumeRate? entry)
    {
        SceneObject.Active = entry;
        if (entry is null)
        {
            return;
        }

        relicObj.Active = relicGrade.SceneObject.Active = entry.type == RateType.Relic;
        basicFrameIcon.SceneObject.Active = entry.type != RateType.Relic;
        characterObj.Active = entry.type == RateType.Character;
        wealthIcon.SceneObject.Active = entry.type == RateType.Wealth;
        if (entry.type == RateType.Wealth)
        {
            Util.SetUISpriteFileName(wealthIcon, VKWealth.GetWealthIcon(entry.Grade));
        }

        (relicGrade.Color, gradeText.Text) = (ZTUtill.GradeColor(entry.Grade), $"{entry.Grade}");
        (rate.Text, value.Text) = (FormattableString.Invariant($"{entry.rate / 100m:##0.##}%"), entry.value);
    }
}
