namespace Velkaro;

/// <summary>Dumps texts into the cache folder, for debugging.</summary>
public static class UtillText
{
    /// <summary>Replaces the file, whatever <paramref name="overwrite"/> says.</summary>
    public static void WriteString(string contents, string fileName, bool overwrite)
    {
        Storage.WriteAtomic(PathOf(fileName), contents + Environment.NewLine);
        Log.Info("File Path  = " + PathOf(fileName));
    }

    public static void ReadString(string filename) => Log.Info(File.ReadAllText(PathOf(filename)));

    public static void Testwrite() => WriteString("Test", "logText", overwrite: true);

    private static string PathOf(string fileName) => $"{Storage.CacheFolder}/{fileName}.txt";
}
