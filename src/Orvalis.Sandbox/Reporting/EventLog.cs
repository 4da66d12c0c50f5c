using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvalis.Sandbox;

/// <summary>One thing that a service was told. The details are JSON, or empty.</summary>
public sealed record SandboxEvent(DateTime Time, string Service, string Name, string Details);

/// <summary>What a phone would have sent to its services, kept in "events.log" instead.</summary>
public static class EventLog
{
    private const int MostInMemory = 200;
    private const int LimitBytes = 256 * 1024;

    private static readonly JsonSerializerOptions Json = new() { Converters = { new LongTextAsDigest() } };
    private static readonly Queue<SandboxEvent> Latest = new();
    private static LogFile? s_file;

    /// <summary>The latest events since the game started, oldest first.</summary>
    public static IReadOnlyCollection<SandboxEvent> Events => Latest;

    public static void Write(string service, string name, object? details = null)
    {
        var entry = new SandboxEvent(Device.UtcNow, service, name, details is null ? "" : JsonSerializer.Serialize(details, Json));
        Latest.Enqueue(entry);
        if (Latest.Count > MostInMemory)
        {
            Latest.Dequeue();
        }

        Directory.CreateDirectory(SandboxServices.Folder);
        s_file ??= new(Path.Combine(SandboxServices.Folder, "events.log"), LimitBytes);
        s_file.Append($"{entry.Time:u} {service} {name} {entry.Details}".TrimEnd());
        if (Device.IsQuitting)
        {
            Close();
        }
    }

    internal static void Close() => s_file?.Dispose();

    /// <summary>Keeps receipts out of the log: on an iPhone a transaction's id is its receipt.</summary>
    private sealed class LongTextAsDigest : JsonConverter<string>
    {
        private const int LongestText = 64;
        private const int DigestBytes = 6;

        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Length <= LongestText ? value : "#" + Digest(value));

        private static string Digest(string text) =>
            Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, DigestBytes);
    }
}
