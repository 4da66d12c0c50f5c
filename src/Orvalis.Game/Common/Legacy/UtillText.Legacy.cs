namespace Velkaro;

// The debugging helpers that nothing calls.
public static partial class UtillText
{
    public static void ReadString(string filename) => Log.Info(File.ReadAllText(PathOf(filename)));

    public static void Testwrite() => WriteString("Test", "logText", overwrite: true);
}
