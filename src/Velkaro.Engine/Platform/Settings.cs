using System.Globalization;
using System.Text.Json;

namespace Velkaro.Engine;

/// <summary>Configuration: defaults from the settings file, under environment variables, under the command line.</summary>
public static class Settings
{
    private static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private static string? _filePath;
    private static Dictionary<string, string>? _defaults;
    private static IReadOnlyDictionary<string, string>? _overrides;

    /// <summary>The settings file: the one given at start, else the nearest "settings.json" above the program.</summary>
    public static string FilePath => _filePath ??= Content.FindAboveProgram("settings.json");

    /// <summary>The value of a setting that must exist.</summary>
    public static string Get(string key) => Find(key) ?? throw new StartupException($"The setting {key} is missing from {FilePath}.");

    /// <summary>The value of a setting that must be a whole number.</summary>
    public static int GetInt(string key) =>
        int.TryParse(Get(key), CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new StartupException($"The setting {key} must be a whole number.");

    /// <summary>The value of a setting, or null when nothing sets it.</summary>
    public static string? Find(string key) =>
        _overrides?.GetValueOrDefault(key)
        ?? Environment.GetEnvironmentVariable(key)
        ?? (_defaults ??= Read(FilePath)).GetValueOrDefault(key);

    /// <summary>Reads the settings file now, so that a fault in it shows before anything else starts.</summary>
    /// <exception cref="StartupException">The file is missing or broken.</exception>
    public static void Load(string? path = null, IReadOnlyDictionary<string, string>? overriding = null)
    {
        _filePath = path ?? _filePath;
        _defaults = Read(FilePath);
        _overrides = overriding;
    }

    private static Dictionary<string, string> Read(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), Lenient);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new StartupException($"The settings file {path} must hold one JSON object.");
            }

            Dictionary<string, string> values = [];
            foreach (var setting in document.RootElement.EnumerateObject())
            {
                // As written: a JSON true is "true", where the element's own text would be "True".
                values[setting.Name] = setting.Value.ValueKind is JsonValueKind.True or JsonValueKind.False
                    ? setting.Value.GetRawText()
                    : setting.Value.ToString();
            }

            return values;
        }
        catch (JsonException error)
        {
            throw new StartupException($"The settings file {path} is not valid JSON at line {error.LineNumber + 1}.", error);
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            throw new StartupException($"Cannot read the settings file {path}: {error.Message}", error);
        }
    }
}
