namespace Velkaro.Engine;

/// <summary>The rig files of the content folder, each read when it is first asked for.</summary>
public static class Rigs
{
    internal const string Extension = ".rig";
    private const string Folder = "rigs";

    private static readonly Dictionary<string, RigData?> ByName = [];

    /// <summary>The names of all rigs. The files in folders below are pieces for these to use.</summary>
    public static IEnumerable<string> Names =>
        Directory.GetFiles(Content.PathOf(Folder), "*" + Extension).Select(path => Path.GetFileNameWithoutExtension(path)).Order();

    /// <summary>The rig of that name; null when there is none, or, after an error in the log, when its file is broken.</summary>
    public static RigData? Find(string name)
    {
        if (ByName.TryGetValue(name, out var rig))
            return rig;

        try
        {
            rig = Read(name) is null ? null : RigParser.Parse(name, Read);
        }
        catch (AssetException error)
        {
            Log.Error(error.Message);
        }

        return ByName[name] = rig;
    }

    /// <summary>The rig of that name. A missing one is logged as an error.</summary>
    public static RigData? Get(string name)
    {
        var rig = Find(name);
        if (rig is null)
            Log.Error($"There is no rig '{name}'.");

        return rig;
    }

    private static string? Read(string name) => Content.ReadText($"{Folder}/{name}{Extension}");
}
