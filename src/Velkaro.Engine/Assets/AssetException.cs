namespace Velkaro.Engine;

/// <summary>A broken content file; the message starts with its name.</summary>
public sealed class AssetException(string file, string problem, Exception? cause = null) : Exception($"{file}: {problem}", cause);
