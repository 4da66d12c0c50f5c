namespace Velkaro;

/// <summary>The colours of the collectables' grades.</summary>
public static class ZTUtill
{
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
