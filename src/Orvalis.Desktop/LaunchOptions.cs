namespace Orvalis.Desktop;

/// <summary>What the command line asks for: a data folder, and settings that win over the file and the environment.</summary>
internal sealed record LaunchOptions(string DataFolder, IReadOnlyDictionary<string, string> Settings);
