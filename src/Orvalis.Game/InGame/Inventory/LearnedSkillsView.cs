namespace Velkaro;

/// <summary>Where one learned skill is shown; the holder is on while there is one.</summary>
public sealed record SkillSeat(SceneObject Holder, Image Icon, Label Level);

/// <summary>Shows the learned skills each time its panel opens.</summary>
public sealed class LearnedSkillsView(IReadOnlyList<SkillSeat> seats) : Behaviour
{
    protected override void OnEnable()
    {
        foreach (var (seat, skill) in seats.Zip(SkillDataManager.Instance.GetLernAllData()))
        {
            seat.Holder.Active = skill is not null;
            if (skill is not null)
            {
                Util.SetUISpriteFileName(seat.Icon, skill.IconName);
                seat.Level.Text = ZTUtill.LevelText(skill.LV);
            }
        }
    }
}
