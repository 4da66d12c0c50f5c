namespace Velkaro;

/// <summary>Tints an image in a grade's colour, and hides for what has no grade.</summary>
public sealed class GradeChangeUI : Behaviour
{
    public Image colorImage { get => field ??= Require<Image>(); set; }

    public void SetColor(IGrade gradeData)
    {
        SceneObject.Active = gradeData.Grade > 0;
        colorImage.Color = ZTUtill.GradeColor(gradeData.Grade);
    }
}
