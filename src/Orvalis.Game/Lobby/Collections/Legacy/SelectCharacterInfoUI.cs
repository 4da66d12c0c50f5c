namespace Velkaro;

/// <summary>A stepper through the grades above a character's own, for the separate panels.</summary>
public sealed class SelectCharacterInfoUI(Label levelText, SceneObject minus, SceneObject plus, SceneObject reset) : VKBehaviour
{
    private IReadOnlyList<CharacterData> grades = [];

    public event Action<CharacterData>? OnClickLvChange;

    /// <summary>How many grades above the current one are shown.</summary>
    public int AddVal
    {
        get;
        set
        {
            if (grades.Count > 0)
            {
                field = Math.Clamp(value, 0, grades.Count - 1);
                minus.Active = reset.Active = field > 0;
                plus.Active = field < grades.Count - 1;
                (levelText.Text, levelText.Color) = (grades[field].LV_str, Color.Hex(field > 0 ? Util.COLOR_GREEN : Util.COLOR_YELLOW));
                OnClickLvChange?.Invoke(grades[field]);
            }
        }
    }

    public void InitSetting(CharacterData current, IEnumerable<CharacterData> higher)
    {
        grades = [current, .. higher];
        AddVal = 0;
    }
}
