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
    public static string FilePath => _filePath ??= FindFile();

    /// <summary>The value of a setting that must exist.</summary>
    public static string Get(string key) => Find(key) ?? throw new StartupException($"The setting {key} is missing from {FilePath}.")
    {
        SettingsFault = new(FilePath, SettingsProblem.Missing, Key: key),
    };

    /// <summary>The value of a setting that must be a whole number.</summary>
    public static int GetInt(string key) =>
        int.TryParse(Get(key), CultureInfo.InvariantCulture, out var value)
            ? value
            : throw WrongValue(key, $"The setting {key} must be a whole number.");

    /// <summary>Whether the value of a setting comes from the settings file, rather than the environment or the command line.</summary>
    public static bool IsFromFile(string key) =>
        _overrides?.ContainsKey(key) != true && Environment.GetEnvironmentVariable(key) is null;

    /// <summary>A setting's value that cannot be used, as a fault of the file when it comes from there.</summary>
    public static StartupException WrongValue(string key, string message) => new(message)
    {
        SettingsFault = IsFromFile(key) ? new(FilePath, SettingsProblem.WrongValue, Key: key, Value: Find(key)) : null,
    };

    /// <summary>The value of a setting, or null when nothing sets it.</summary>
    public static string? Find(string key) =>
        _overrides?.GetValueOrDefault(key)
        ?? Environment.GetEnvironmentVariable(key)
        ?? (_defaults ??= Read(FilePath)).GetValueOrDefault(key);

    /// <summary>Reads the settings file now, so that a fault in it shows before anything else starts.</summary>
    /// <exception cref="StartupException">The file is missing or broken; then nothing is taken from it.</exception>
    public static void Load(string? path = null, IReadOnlyDictionary<string, string>? overriding = null)
    {
        _filePath = path ?? _filePath;
        _overrides = overriding;
        _defaults = [];
        _defaults = Read(FilePath);
    }

    private static string FindFile()
    {
        try
        {
            return Content.FindAboveProgram("settings.json");
        }
        catch (StartupException error)
        {
            throw new StartupException(error.Message) { SettingsFault = new(AppContext.BaseDirectory, SettingsProblem.NotFound) };
        }
    }

    private static Dictionary<string, string> Read(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), Lenient);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new StartupException($"The settings file {path} must hold one JSON object.")
                {
                    SettingsFault = new(path, SettingsProblem.NotAnObject),
                };
            }

            Dictionary<string, string> values = [];
            foreach (var setting in document.RootElement.EnumerateObject())
            {
                // Read as text, a list, an object or null would pass for a value that nobody wrote.
                if (setting.Value.ValueKind is JsonValueKind.Object or JsonValueKind.Array or JsonValueKind.Null)
                {
                    throw new StartupException($"The setting {setting.Name} in {path} must be text, a number, true or false.")
                    {
                        SettingsFault = new(path, SettingsProblem.WrongValue, Key: setting.Name, Value: setting.Value.GetRawText()),
                    };
                }

                // As written: a JSON true is "true", where the element's own text would be "True".
                values[setting.Name] = setting.Value.ValueKind is JsonValueKind.True or JsonValueKind.False
                    ? setting.Value.GetRawText()
                    : setting.Value.ToString();
            }

            return values;
        }
        catch (JsonException error)
        {
            var line = (int)(error.LineNumber ?? 0) + 1;
            throw new StartupException($"The settings file {path} is not valid JSON at line {line}.", error)
            {
                SettingsFault = new(path, SettingsProblem.NotJson, Line: line),
            };
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            throw new StartupException($"Cannot read the settings file {path}: {error.Message}", error)
            {
                SettingsFault = new(path, SettingsProblem.Unreadable, Reason: error.Message),
            };
        }
    }
}
