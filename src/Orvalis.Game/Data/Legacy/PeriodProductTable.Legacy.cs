namespace Velkaro.Data;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class PeriodProductTable
{
    public static List<PeriodProductData> GetDataLIst() => [.. Rows];
}
