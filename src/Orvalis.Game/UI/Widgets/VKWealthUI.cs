namespace Velkaro;

/// <summary>The counter of one currency, which follows the player's balance while it is shown.</summary>
public sealed partial class VKWealthUI : BaseUISubScribe
{
    public WealthType welthType { get; set; }

    public Image? wealthIcon { get; set; }

    public ChangeNumberAnimate? lebel { get; set; }

    private long Balance => VKDBManager.Wealth.GetWealth(welthType);

    public void InitSetting(WealthType type)
    {
        welthType = type;
        Refresh();
    }

    /// <summary>Shows the balance at once.</summary>
    public void Refresh()
    {
        lebel?.SetText(Balance, force: false);
        Util.SetUISpriteFileName(wealthIcon, VKWealth.GetWealthIcon(welthType));
    }

    /// <summary>Counts up or down to the balance.</summary>
    public void RefreshAnimate() => lebel?.SetValue(Balance);

    protected override void OnStart()
    {
        lebel?.SetPrintType(ChangeNumberAnimate.PrintType.Number);
        Refresh();
    }

    protected override void SubScribe(bool active)
    {
        VKWealth.OnChangeWealth -= HandleChange;
        if (active)
        {
            VKWealth.OnChangeWealth += HandleChange;
            Refresh();
        }
    }

    private void HandleChange(WealthType type)
    {
        if (type == welthType)
        {
            RefreshAnimate();
        }
    }
}
