using System.Diagnostics;
using System.Reflection;

namespace Orvalis.DevTools;

/// <summary>One of the solution's programs as a process of its own, which does not outlive this object.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>
    /// The processor time that the program may spend before what is awaited comes about. It is the program's own work,
    /// its frames included, so a busy machine stretches it in step with the program, where the wall's clock runs on.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>How long the program may go without using the processor at all, which only a program that hangs does.</summary>
    private static readonly TimeSpan Stillness = TimeSpan.FromMinutes(1);

    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(20);

    private readonly Task<string> _errorOutput;
    private TimeSpan _processorTime;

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

    public (int ExitCode, string ErrorOutput) WaitForExit()
    {
        Wait(() => Process.WaitForExit(PollInterval), "the program's end");
        return (Process.ExitCode, _errorOutput.Result);
    }

    /// <summary>Polls for something that the running program should bring about.</summary>
    public void WaitUntil(Func<bool> condition, string what) => Wait(() => condition() || (Process.WaitForExit(PollInterval)
        ? throw new InvalidOperationException($"The program ended before {what}: {_errorOutput.Result}")
        : false), what);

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

    private void Wait(Func<bool> done, string what)
    {
        var (first, still) = (ProcessorTime(), Stopwatch.StartNew());
        for (var last = first; !done();)
        {
            var now = ProcessorTime();
            if (now > last)
            {
                last = now;
                still.Restart();
            }

            if (now - first > Patience)
            {
                throw new TimeoutException($"Gave up waiting for {what}: the program spent {Patience.TotalSeconds} s of processor time on it.");
            }

            if (still.Elapsed > Stillness)
            {
                throw new TimeoutException($"Gave up waiting for {what}: the program did nothing for {Stillness.TotalSeconds} s.");
            }
        }
    }

    /// <summary>The processor time of all the program's threads so far; it stays put while the program ends.</summary>
    private TimeSpan ProcessorTime()
    {
        try
        {
            Process.Refresh();
            return _processorTime = Process.TotalProcessorTime;
        }
        catch (Exception ending) when (ending is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return _processorTime;
        }
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
