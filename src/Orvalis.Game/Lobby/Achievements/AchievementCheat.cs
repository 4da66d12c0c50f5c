namespace Velkaro;

/// <summary>The developers' button that multiplies what the achievement counters gain.</summary>
public sealed class AchievementCheat(Label label) : Behaviour
{
    private const string Key = "AchievementCheat";

    private static readonly int[] Multipliers = [1, 10, 100, 1000, 10000, 100000];

    /// <summary>The multiplier's place, from 1; 0 while the stored one is none of ours.</summary>
    private int currentNum;

    /// <summary>The button, which is switched off unless the game runs under <c>--developer</c>.</summary>
    public static Button Build()
    {
        var label = Kit.Text();
        var cheat = new AchievementCheat(label);
        var button = Kit.Button(ButtonStyle.Quiet, cheat.ButtonClick, label).Named(nameof(AchievementCheat)).Height(56);
        button.SceneObject.With(cheat).Active = Config.IsDeveloper;
        return button;
    }

    public void ButtonClick() => Choose(currentNum % Multipliers.Length + 1);

    protected override void OnEnable()
    {
        var stored = Prefs.GetInt(Key);
        var place = Array.IndexOf(Multipliers, stored == 0 ? 1 : stored) + 1;
        Choose(place > 0 ? place : currentNum);
    }

    private void Choose(int place)
    {
        currentNum = place;
        if (place > 0)
        {
            label.Text = $"x{Multipliers[place - 1]}";
            Prefs.SetInt(Key, Multipliers[place - 1]);
        }
    }
}
