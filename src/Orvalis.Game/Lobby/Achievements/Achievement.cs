namespace Velkaro.QX;

/// <summary>The server's record of how far an achievement group has been claimed.</summary>
public sealed class Achievement : Nullable
{
    public const string GROUP_ID_KEY = "groupId";

    public int groupId;

    /// <summary>The tier that <see cref="accepted"/> speaks of.</summary>
    public int progress;

    public bool accepted;
}
