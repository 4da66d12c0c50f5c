namespace Velkaro;

/// <summary>How the grades and levels of collectables are shown.</summary>
public static class ZTUtill
{
    public static string LV_Str(IAwaken awaken) => $"LV.{awaken.Awaken}";

    public static Color GradeColor(int grade) => Color.Hex(grade switch
    {
        2 => "#749f79",
        3 => "#4d82b4",
        4 => "#9c1717",
        5 => "#9042b8",
        6 => "#f8dd26",
        7 => "#0af6d7",
        _ => "#bbb4b4",
    });
}
