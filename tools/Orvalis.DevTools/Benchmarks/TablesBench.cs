using System.Diagnostics;
using Velkaro.Data;

namespace Orvalis.DevTools;

/// <summary>Times the load of all design tables, which every start waits for.</summary>
internal static class TablesBench
{
    [Benchmark("tables")]
    private static void Run()
    {
        Bench.Report("tables_first_load_ms", TimeLoad());
        Bench.Report("tables_second_load_ms", TimeLoad());
    }

    private static double TimeLoad()
    {
        var start = Stopwatch.GetTimestamp();
        DesignTables.LoadBuiltIn();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
