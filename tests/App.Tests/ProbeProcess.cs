using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brewhaven.App.Tests;

/// <summary>
/// tests/AppProbe (the real game through its launcher, in a blank window) run as a child process,
/// so signals reach it as they reach the game. The probe is built with this test project.
/// </summary>
sealed partial class ProbeProcess : IDisposable
{
    readonly Process process;
    readonly BlockingCollection<string> lines = new();
    readonly List<string> seen = new();

    ProbeProcess(Process process) => this.process = process;

    public int exitCode => process.ExitCode;

    /// <summary>Every line the probe printed that has been read so far.</summary>
    public IReadOnlyList<string> output => seen;

    public static ProbeProcess Start(params string[] args)
    {
        var start = new ProcessStartInfo(DotnetHost()) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(ProbeDll());
        foreach (var arg in args) start.ArgumentList.Add(arg);
        var process = new Process { StartInfo = start };
        var probe = new ProbeProcess(process);
        process.OutputDataReceived += (_, e) => { if (e.Data != null) probe.lines.Add(e.Data); };
        // Drained so a chatty probe never blocks on a full pipe.
        process.ErrorDataReceived += (_, _) => { };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return probe;
    }

    /// <summary>Reads on until the probe prints <paramref name="line"/>; fails after <paramref name="patience"/>.</summary>
    public void WaitFor(string line, TimeSpan patience)
    {
        var until = Stopwatch.StartNew();
        while (!seen.Contains(line))
        {
            var left = patience - until.Elapsed;
            if (left <= TimeSpan.Zero || !lines.TryTake(out var next, left))
                throw new TimeoutException("The probe did not print \"" + line + "\" within " + patience.TotalSeconds + " s; it printed: " + string.Join(" | ", seen));
            seen.Add(next);
        }
    }

    public void Signal(int number)
    {
        if (kill(process.Id, number) != 0) throw new InvalidOperationException("kill failed: " + Marshal.GetLastPInvokeError());
    }

    /// <summary>Waits for the probe to end and reads the rest of what it printed.</summary>
    public void WaitForExit(TimeSpan patience)
    {
        if (!process.WaitForExit(patience)) throw new TimeoutException("The probe still runs after " + patience.TotalSeconds + " s.");
        process.WaitForExit(); // the output's end
        while (lines.TryTake(out var next)) seen.Add(next);
    }

    public void Dispose()
    {
        try { if (!process.HasExited) process.Kill(); }
        catch (InvalidOperationException) { }
        process.Dispose();
        lines.Dispose();
    }

    static string ProbeDll()
    {
        // This assembly runs from tests/App.Tests/bin/<configuration>/<framework>/.
        var output = new DirectoryInfo(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
        var root = output;
        while (root != null && !File.Exists(Path.Combine(root.FullName, "Brewhaven.slnx"))) root = root.Parent;
        if (root == null) throw new InvalidOperationException("No Brewhaven.slnx above " + output.FullName);
        var dll = Path.Combine(root.FullName, "tests", "AppProbe", "bin", output.Parent!.Name, output.Name, "Brewhaven.AppProbe.dll");
        return File.Exists(dll) ? dll : throw new InvalidOperationException(dll + " is missing; building tests/App.Tests builds it.");
    }

    static string DotnetHost()
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host) && File.Exists(host)) return host;
        var self = Environment.ProcessPath;
        return self != null && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self : "dotnet";
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int pid, int signal);
}
