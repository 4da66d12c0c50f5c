using System.Diagnostics;
using System.Reflection;

namespace Orvalis.DevTools;

/// <summary>One of the solution's programs as a process of its own, which does not outlive this object.</summary>
internal sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(20);

    private readonly Task<string> _errorOutput;

    public ChildProcess(Assembly program, VirtualDisplay? display, params IEnumerable<string> arguments)
        : this(StartInfo(program, display, arguments))
    {
    }

    public ChildProcess(ProcessStartInfo start)
    {
        start.RedirectStandardError = true;
        Process = Process.Start(start)!;
        _errorOutput = Process.StandardError.ReadToEndAsync();
    }

    public static Assembly Game => typeof(Desktop.Program).Assembly;

    public static Assembly Tools => typeof(Program).Assembly;

    public Process Process { get; }

    public static ProcessStartInfo StartInfo(Assembly program, VirtualDisplay? display, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo("dotnet", [program.Location, .. arguments]);
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display.Name;
        }

        return start;
    }

    /// <summary>Asks a process to end in good order, as a shutdown does. Unix only.</summary>
    public static void Terminate(Process process) => Process.Start("sh", ["-c", $"kill {process.Id}"]).Dispose();

    public (int ExitCode, string ErrorOutput) WaitForExit() => Process.WaitForExit(Patience)
        ? (Process.ExitCode, _errorOutput.Result)
        : throw new TimeoutException("The program did not end.");

    /// <summary>Polls for something that the running program should bring about.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition();)
        {
            if (Process.WaitForExit(PollInterval))
            {
                throw new InvalidOperationException($"The program ended before {what}: {_errorOutput.Result}");
            }

            if (waited.Elapsed > Patience)
            {
                throw new TimeoutException($"Gave up waiting for {what}.");
            }
        }
    }

    /// <summary>The first line of a growing file that holds the text, once it is there.</summary>
    public string WaitForLine(string file, string text)
    {
        string? Find()
        {
            using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd().Split('\n').SkipLast(1).FirstOrDefault(line => line.Contains(text));
        }

        WaitUntil(() => File.Exists(file) && Find() is not null, $"\"{text}\" in {file}");
        return Find()!;
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
