namespace Velkaro;

/// <summary>Dumps texts into the cache folder, for debugging.</summary>
public static partial class UtillText
{
    /// <summary>Replaces the file, whatever <paramref name="overwrite"/> says.</summary>
    public static void WriteString(string contents, string fileName, bool overwrite)
    {
        Storage.WriteAtomic(PathOf(fileName), contents + Environment.NewLine);
        Log.Info("File Path  = " + PathOf(fileName));
    }

    private static string PathOf(string fileName) => $"{Storage.CacheFolder}/{fileName}.txt";
}
