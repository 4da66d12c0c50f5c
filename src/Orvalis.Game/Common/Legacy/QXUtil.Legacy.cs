namespace Velkaro.QX;

// What nothing in the game calls, kept ready beside the live members.
public static partial class QXUtil
{
    public static List<int> ConvertIntArrarToList(int[]?[] arr) => [.. arr.SelectMany(group => group ?? [])];
}
