namespace Velkaro.Engine;

/// <summary>The read-only files that ship with the game. Paths are relative to the content folder and use '/'.</summary>
public static class Content
{
    private static string? _root;

    /// <summary>The content folder: the one given at start, else the nearest "content" above the program.</summary>
    public static string Root
    {
        get => _root ??= FindAboveProgram("content");
        internal set => _root = Path.GetFullPath(value);
    }

    /// <summary>The full path of a content file or folder.</summary>
    public static string PathOf(string path) => Path.Join(Root, path);

    /// <summary>Whether the file exists.</summary>
    public static bool Exists(string path) => File.Exists(PathOf(path));

    /// <summary>The file's UTF-8 text, or null when there is no such file.</summary>
    public static string? ReadText(string path) => Exists(path) ? File.ReadAllText(PathOf(path)) : null;

    /// <summary>The content paths of the matching files in a folder and below it, in ordinal order.</summary>
    public static IReadOnlyList<string> Files(string folder, string pattern = "*") =>
        Directory.Exists(PathOf(folder))
            ? [.. Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)]
            : [];

    internal static string FindAboveProgram(string name)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, name);
            if (Path.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new StartupException($"Cannot find \"{name}\" in or above {AppContext.BaseDirectory}.");
    }
}
