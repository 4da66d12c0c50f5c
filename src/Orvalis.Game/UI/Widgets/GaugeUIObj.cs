/*
 * Draws progress towards a goal as a slider, a text, a colour and optional extra objects.
 * ShowGauge stores the two numbers, and everything it draws follows from State, which is worked
 * out from them on each read.
 */
namespace Velkaro;

/// <summary>A bar of pieces held against pieces needed.</summary>
public sealed partial class GaugeUIObj(Slider slider) : Behaviour
{
    private const int MaxReached = -1;

    private int fillcnt;
    private int maxcnt;

    public enum GaugeState { None, Lock, Fill, Upgrade, Max }

    public Image? fillImage { get; set; }

    public Label? fillText { get; set; }

    /// <summary>Shown while the bar is full.</summary>
    public SceneObject? upgradeObj { get; set; }

    public SceneObject[] lockObjs { get; set; } = [];

    /// <summary>A word before the numbers.</summary>
    public Term? fillFrontAdd { get; set; }

    /// <summary>
    /// The order matters: 0 of 0 is locked and a maximum of -1 is Max before any comparison is
    /// made. Otherwise 3 of 10 is Fill, and 10 of 10 or more is Upgrade.
    /// </summary>
    public GaugeState State => (fillcnt, maxcnt) switch
    {
        (0, 0) => GaugeState.Lock,
        (_, MaxReached) => GaugeState.Max,
        _ => fillcnt < maxcnt ? GaugeState.Fill : GaugeState.Upgrade,
    };

    public bool isLock => State == GaugeState.Lock;

    public bool isUpgrade => State == GaugeState.Upgrade;

    /// <summary>
    /// Locked and Max are answered first, which keeps their 0 and -1 out of the division. 3 of 10
    /// gives 0.3, and 12 of 10 gives 1.2.
    /// </summary>
    public float value => State switch { GaugeState.Lock => 0, GaugeState.Max => 1, _ => (float)fillcnt / maxcnt };

    /// <summary>Shows the numbers; a maximum of -1 says that nothing more can be reached.</summary>
    public void ShowGauge(int fillAmout, int max)
    {
        (fillcnt, maxcnt) = (fillAmout, max);
        SceneObject.Active = true;
        slider.Value = value;
        fillText?.SceneObject.Active = !isLock;
        // Without a front word the text would begin with the separating space, which TrimStart
        // removes.
        fillText?.Text = State == GaugeState.Max ? Localization.Get("Common_Max") : $"{fillFrontAdd} {Localization.Number(fillcnt)}/{Localization.Number(maxcnt)}".TrimStart();
        upgradeObj?.Active = isUpgrade;
        Array.ForEach(lockObjs, lockObj => lockObj.Active = isLock);
        if (fillImage is null)
        {
            Log.Error("fillImage is null");
            return;
        }

        fillImage.Color = Color.Hex(State switch
        {
            GaugeState.Max => Util.COLOR_PURPLE,
            GaugeState.Upgrade => Util.COLOR_GREEN,
            _ => Util.COLOR_YELLOW,
        });
    }
}
