using System.Text;
using System.Text.Json;
using Microsoft.IdentityModel.JsonWebTokens;

namespace Orvalis.Sandbox;

/// <summary>A payment that the game has not finished yet.</summary>
internal sealed record Payment(string Buyer, string ProductId, string OrderId, string Receipt);

/// <summary>
/// The unfinished payments of every account, with a spare copy. Each change is on disk before anybody hears of it.
/// </summary>
internal sealed class TransactionFile
{
    private static readonly JsonSerializerOptions Options = new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    private List<Payment>? _payments;

    private static string FilePath => Path.Combine(SandboxServices.Folder, "transactions.json");

    /// <summary>Whether the last read found the file, or its absence. Until then there are no payments, and none is written.</summary>
    public bool IsRead => _payments is not null;

    public IReadOnlyList<Payment> Payments
    {
        get => _payments ?? [];
        set
        {
            // Writing over a file that could not be read would lose the payments in it.
            if (_payments is null)
            {
                throw new IOException("The transactions have not been read, so they are not replaced.");
            }

            var text = JsonSerializer.Serialize(value);
            Storage.WriteAtomic(FilePath, text, ownerOnly: true);
            _payments = [.. value];
            WriteSpare(text);
        }
    }

    /// <summary>Reads the file, or its spare copy where the file is damaged, and writes a lost copy back at once.</summary>
    public PaymentsUnread Read()
    {
        string? text;
        try
        {
            text = TextOf(FilePath);
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            Log.Warning($"The sandbox store cannot read its transactions: {error.Message}");
            return PaymentsUnread.Unreachable;
        }

        var spareText = SpareText();
        var (main, isWhole) = Parse(text);
        var (spare, isSpareWhole) = Parse(spareText);
        try
        {
            SetAsideUnlessWhole(FilePath, text, isWhole);
            SetAsideUnlessWhole(Storage.SpareOf(FilePath), spareText, isSpareWhole);
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            // What cannot be moved aside must not be written over either.
            Log.Warning($"The sandbox store cannot set its damaged transactions aside: {error.Message}");
            return PaymentsUnread.Unreachable;
        }

        _payments = isWhole ? main : [.. main.Concat(spare).DistinctBy(payment => payment.OrderId)];
        if ((text ?? spareText) is not null && !(isWhole && isSpareWhole))
        {
            WriteBack();
        }

        // The spare is written just after the file, so while either is whole nothing is missing.
        return (text ?? spareText) is not null && !isWhole && !isSpareWhole ? PaymentsUnread.Lost : PaymentsUnread.None;
    }

    private static string? TextOf(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    // A spare that cannot be read is only a copy, and is written anew.
    private static string? SpareText()
    {
        try
        {
            return TextOf(Storage.SpareOf(FilePath));
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            Log.Warning($"The sandbox store cannot read the spare copy of its transactions: {error.Message}");
            return null;
        }
    }

    /// <summary>The payments that are still whole, wherever the damage lies, and whether the text is whole.</summary>
    private static (List<Payment> Payments, bool IsWhole) Parse(string? text)
    {
        if (text is null)
        {
            return ([], false);
        }

        try
        {
            var payments = JsonSerializer.Deserialize<Payment?[]>(text, Options) ?? [];
            if (payments.All(payment => payment is not null && Agrees(payment)))
            {
                return ([.. payments.OfType<Payment>()], true);
            }
        }
        catch (JsonException)
        {
            // Read piece by piece below.
        }

        // Payments are flat objects, and nothing in them holds a brace, so each one that is left starts at one.
        var bytes = Encoding.UTF8.GetBytes(text);
        var salvaged = new List<Payment>();
        for (var start = Array.IndexOf(bytes, (byte)'{'); start >= 0; start = Array.IndexOf(bytes, (byte)'{', start + 1))
        {
            try
            {
                var reader = new Utf8JsonReader(bytes.AsSpan(start));
                if (JsonSerializer.Deserialize<Payment>(ref reader, Options) is { } payment && Agrees(payment))
                {
                    salvaged.Add(payment);
                }
            }
            catch (JsonException)
            {
                // Damage, or the middle of one; the next brace may begin a whole payment.
            }
        }

        return (salvaged, false);
    }

    // A receipt that names another order than its payment's is damaged. Signed again, it would be a new order, granted again.
    private static bool Agrees(Payment payment)
    {
        try
        {
            var receipt = new JsonWebToken(payment.Receipt);
            return receipt.Subject == payment.Buyer && receipt.Id == payment.OrderId
                && receipt.TryGetPayloadValue<string>("productId", out var productId) && productId == payment.ProductId;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static void SetAsideUnlessWhole(string path, string? text, bool isWhole)
    {
        if (text is not null && !isWhole)
        {
            Log.Warning($"The sandbox store's transactions were damaged, and have been set aside as {Storage.SetAside(path)}.");
        }
    }

    private void WriteBack()
    {
        try
        {
            Payments = _payments!;
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            Log.Warning($"The sandbox store cannot write its transactions back: {error.Message}");
        }
    }

    // The payment is kept once the file has it; the spare only stands in for a damaged file.
    private static void WriteSpare(string text)
    {
        try
        {
            Storage.WriteAtomic(Storage.SpareOf(FilePath), text, ownerOnly: true);
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            Log.Warning($"The sandbox store cannot write the spare copy of its transactions: {error.Message}");
        }
    }
}
