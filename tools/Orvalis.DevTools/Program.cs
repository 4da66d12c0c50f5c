namespace Orvalis.DevTools;

internal static class Program
{
    private static int Main() => 0;
}
