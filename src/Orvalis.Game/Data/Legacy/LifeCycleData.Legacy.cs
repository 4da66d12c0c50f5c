namespace Velkaro.QX;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class LifeCycleData
{
    public static string ToStringDate(DateTime d) => $"{d.Year % 100}{d.Month}{d.Day}";

    public bool isBetweenToNow() => isBetween(Device.UtcNow);
}
