/*
 * Shows a stat in two labels, or hides both for StatType.None. The value comes from changeData
 * when that is given.
 */
namespace Velkaro;

/// <summary>One stat's name and value; the value is green when it shows a change.</summary>
public sealed partial class StatUIObj(Label StatName, Label StatValue) : Behaviour
{
    public bool IsShow
    {
        get;
        private set => field = StatName.SceneObject.Active = StatValue.SceneObject.Active = value;
    }

    public void ShowData(StatType stattype, StatData statData, StatData? changeData = null)
    {
        IsShow = stattype != StatType.None;
        if (IsShow)
        {
            StatName.Term = EnumHelper.FastToString(stattype);
            StatValue.Text = (changeData ?? statData).GetValueStr(stattype);
            // Compares the written texts, so a change too small to alter the text stays yellow.
            StatValue.Color = Color.Hex(StatValue.Text == statData.GetValueStr(stattype) ? Util.COLOR_YELLOW : Util.COLOR_GREEN);
        }
    }
}
