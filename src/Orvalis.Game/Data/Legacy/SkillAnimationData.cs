namespace Velkaro.QX;

/// <summary>The animations of a body while a skill's button is pressed and released; null where the cell is empty.</summary>
public sealed class SkillAnimationData(JSONObject row)
{
    public string? SkillAni_press_idle { get; } = Name(row, "SkillAni_press_idle");
    public string? SkillAni_press_run { get; } = Name(row, "SkillAni_press_run");
    public string? SkillAni_release_idle { get; } = Name(row, "SkillAni_release_idle");
    public string? SkillAni_release_run { get; } = Name(row, "SkillAni_release_run");

    private static string? Name(JSONObject row, string column) => row.GetString(column) is { Length: > 0 } name ? name : null;
}
