using System.Security.Cryptography;
using System.Text;

namespace Velkaro.Engine;

/// <summary>One asset to turn from text into bytes.</summary>
/// <param name="file">Names the asset in error messages.</param>
/// <param name="source">Everything the result depends on, a version of the baking code included.</param>
/// <param name="make">Does the work, on any thread.</param>
public sealed class BakeJob(string file, string source, Func<byte[]> make)
{
    /// <summary>Names the asset in error messages.</summary>
    public string File => file;

    internal string Key { get; } = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(source)), 0, 16);

    /// <summary>Bakes the asset now, without any cache.</summary>
    /// <exception cref="AssetException">The source is broken.</exception>
    public byte[] Make()
    {
        try
        {
            return make();
        }
        catch (Exception error) when (error is not AssetException)
        {
            throw new AssetException(file, error.Message, error);
        }
    }
}
