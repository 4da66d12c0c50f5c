namespace Orvalis.DevTools;

/// <summary>The game did not let a scenario take its next step, or logged an error on the way.</summary>
public sealed class ScenarioException(string message) : Exception(message);
