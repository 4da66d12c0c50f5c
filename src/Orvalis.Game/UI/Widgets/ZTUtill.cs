namespace Velkaro;

/// <summary>How the grades and levels of collectables are shown.</summary>
public static class ZTUtill
{
    public static string LV_Str(IAwaken awaken) => LevelText(awaken.Awaken);

    /// <summary>A level of anything the player raises: a hero, a relic, a skill or the hero in battle.</summary>
    public static string LevelText(long level) => Localization.Get("Common_Level", level);

    /// <summary>The level of a model that can rise no further.</summary>
    public static string MaxLevelText => Localization.Get("Common_MaxLevel");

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
