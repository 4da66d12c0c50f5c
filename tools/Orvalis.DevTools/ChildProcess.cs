using System.Diagnostics;
using System.Reflection;

namespace Orvalis.DevTools;

/// <summary>Starts one of the solution's programs as a process of its own.</summary>
internal static class ChildProcess
{
    public static Assembly Game => typeof(Desktop.Program).Assembly;

    public static Assembly Tools => typeof(Program).Assembly;

    public static ProcessStartInfo Of(Assembly program, VirtualDisplay? display, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo("dotnet", [program.Location, .. arguments]);
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display.Name;
        }

        return start;
    }
}
