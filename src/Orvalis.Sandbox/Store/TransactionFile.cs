using System.Text.Json;

namespace Orvalis.Sandbox;

/// <summary>A payment that the game has not finished yet.</summary>
internal sealed record Payment(string Buyer, string ProductId, string OrderId, string Receipt);

/// <summary>The unfinished payments of every account. Each change is on disk before anybody hears of it.</summary>
internal sealed class TransactionFile
{
    private static string FilePath => Path.Combine(SandboxServices.Folder, "transactions.json");

    public IReadOnlyList<Payment> Payments
    {
        get => field ??= Load();
        set
        {
            Storage.WriteAtomic(FilePath, JsonSerializer.Serialize(value), ownerOnly: true);
            field = value;
        }
    }

    private static List<Payment> Load()
    {
        try
        {
            var options = new JsonSerializerOptions { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };
            return File.Exists(FilePath) ? [.. JsonSerializer.Deserialize<Payment?[]>(File.ReadAllText(FilePath), options)?.OfType<Payment>() ?? []] : [];
        }
        catch (JsonException)
        {
            Log.Warning("The sandbox store's transactions were damaged, and have been set aside.");
            File.Move(FilePath, FilePath + ".damaged", overwrite: true);
            return [];
        }
    }
}
