namespace Velkaro;

/// <summary>One stat of a character, and beside it the value that the next upgrade raises it to.</summary>
public sealed class StatLine(StatType type, StatUIObj stat, SceneObject gain, Label gainText) : Behaviour
{
    public void Show(StatData owned, StatData? previewed, StatData? upcoming)
    {
        stat.ShowData(type, owned, previewed);
        gainText.Text = (upcoming ?? owned).GetValueStr(type);
        gain.Active = gainText.Text != owned.GetValueStr(type);
    }
}
