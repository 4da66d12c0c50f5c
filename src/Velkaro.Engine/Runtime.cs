namespace Velkaro.Engine;

public static partial class Runtime;
