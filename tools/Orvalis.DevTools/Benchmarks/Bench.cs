using System.CommandLine;

namespace Orvalis.DevTools;

/// <summary><c>./dev bench NAME</c>: runs one benchmark, which prints its figures as lines of <c>name value</c>.</summary>
internal static class Bench
{
    public static void Report(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

    [DevCommand]
    private static Command Create()
    {
        var benchmarks = Marked.Methods<BenchmarkAttribute>().ToDictionary(found => found.Mark.Name, found => found.Method);
        var name = new Argument<string>("name").AcceptOnlyFromAmong([.. benchmarks.Keys]);
        var command = new Command("bench", "Measure one part of the game.") { name };
        command.SetAction(parsed => benchmarks[parsed.GetRequiredValue(name)].CreateDelegate<Action>()());
        return command;
    }
}

/// <summary>Marks a <c>static void</c> method as the benchmark of that name. It has the process to itself.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class BenchmarkAttribute(string name) : Attribute
{
    public string Name => name;
}
