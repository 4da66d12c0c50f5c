using System.CommandLine;
using System.Globalization;

namespace Orvalis.DevTools;

/// <summary>The entry of <c>./dev</c>: offers every command marked with <see cref="DevCommandAttribute"/>.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var root = new Command("dev", "Developer tools for Orvalis.") { new System.CommandLine.Help.HelpOption() };
        foreach (var (_, create) in Marked.Methods<DevCommandAttribute>())
        {
            root.Add(create.CreateDelegate<Func<Command>>()());
        }

        return root.Parse(args).Invoke();
    }
}

/// <summary>Marks a <c>static Command Create()</c> method whose result becomes a command of <c>./dev</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class DevCommandAttribute : Attribute;
