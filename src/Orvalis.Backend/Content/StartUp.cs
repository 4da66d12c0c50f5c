/*
 * Answers the version check and the download list from the options and the loaded files, without
 * touching a player.
 */
namespace Orvalis.Backend;

/// <summary>What a client asks before anybody has signed in.</summary>
internal static class StartUp
{
    private const int LiveMode = 1;

    public static object CheckVersion(Turn turn, Request request) => new
    {
        isEnabledVersion = turn.World.Options.AcceptedVersions.Contains(request.Text("versionNumber")),
        apiMode = LiveMode,
    };

    /// <summary>
    /// Size and hash come from the bytes in memory, so later edits on disk change neither until a
    /// restart.
    /// </summary>
    public static object ListTables(Turn turn, Request request) => new
    {
        statics = turn.World.Files.Tables.Select(file => new
        {
            fileName = file.Name,
            url = request.Origin + ServedFiles.TablePath + Uri.EscapeDataString(file.Name),
            byteSize = file.Bytes.Length,
            md5 = file.Md5,
        }),
    };
}
