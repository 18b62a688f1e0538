using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brewhaven.TestKit;

/// <summary>
/// A test program of the repository (a project under tests/) run as a child process, so locks and
/// crashes are seen across a real process boundary. The program comes from its own build output (a
/// solution build makes it); when that is missing or was built against other copies of the
/// <paramref name="sharedAssemblies"/> than this test run loads, it is built here.
/// </summary>
/// <param name="project">The project's folder under tests/, which also names its .csproj.</param>
/// <param name="assemblyName">The program's assembly name, as its project sets it.</param>
/// <param name="sharedAssemblies">Files both the program and the test load; equal bytes mean the program runs the code under test.</param>
public sealed class ProbeProgram(string project, string assemblyName, params string[] sharedAssemblies)
{
    static readonly TimeSpan BuildTimeout = TimeSpan.FromMinutes(4);
    // One build at a time, whichever program: two builds of the solution's shared projects would collide.
    static readonly SemaphoreSlim buildGate = new(1, 1);
    string? builtDll;

    public async Task<ProbeProcess> StartAsync(params string[] args)
    {
        string dll = await DllAsync();
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(dll);
        foreach (string arg in args) start.ArgumentList.Add(arg);
        var process = Process.Start(start) ?? throw new InvalidOperationException("Could not start " + assemblyName + ".");
        return new ProbeProcess(process, assemblyName);
    }

    async Task<string> DllAsync()
    {
        await buildGate.WaitAsync();
        try
        {
            if (builtDll != null) return builtDll;

            // The test assembly runs from tests/<project>/bin/<configuration>/<framework>/.
            var outputFolder = new DirectoryInfo(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
            string framework = outputFolder.Name;
            string configuration = outputFolder.Parent?.Name ?? "Debug";
            string root = RepositoryRoot(outputFolder);
            string csproj = Path.Combine(root, "tests", project, project + ".csproj");
            string dll = Path.Combine(root, "tests", project, "bin", configuration, framework, assemblyName + ".dll");

            if (!BuiltAgainstThisRun(dll, outputFolder.FullName)) await BuildAsync(csproj, configuration);
            if (!File.Exists(dll)) throw new InvalidOperationException("Building " + csproj + " did not produce " + dll + ".");
            builtDll = dll;
            return dll;
        }
        finally
        {
            buildGate.Release();
        }
    }

    static string RepositoryRoot(DirectoryInfo start)
    {
        for (var folder = start; folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Brewhaven.slnx"))) return folder.FullName;
        }
        throw new InvalidOperationException("No Brewhaven.slnx above " + start.FullName + ".");
    }

    // Both copies come from the same build output when the solution was built as a whole.
    bool BuiltAgainstThisRun(string dll, string testOutputFolder)
    {
        if (!File.Exists(dll)) return false;
        string programFolder = Path.GetDirectoryName(dll)!;
        foreach (string shared in sharedAssemblies)
        {
            string mine = Path.Combine(programFolder, shared), theirs = Path.Combine(testOutputFolder, shared);
            if (!File.Exists(mine) || !File.Exists(theirs)) return false;
            if (!File.ReadAllBytes(mine).AsSpan().SequenceEqual(File.ReadAllBytes(theirs))) return false;
        }
        return true;
    }

    static async Task BuildAsync(string csproj, string configuration)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string arg in (string[])["build", csproj, "-c", configuration, "-nologo", "-v", "q", "-nodeReuse:false", "-p:UseSharedCompilation=false"])
            start.ArgumentList.Add(arg);
        // Lingering build servers would inherit the output pipes and keep them open.
        start.Environment["MSBUILDDISABLENODEREUSE"] = "1";
        start.Environment["DOTNET_CLI_USE_MSBUILD_SERVER"] = "0";

        using var build = Process.Start(start) ?? throw new InvalidOperationException("Could not start dotnet build.");
        var output = build.StandardOutput.ReadToEndAsync();
        var errors = build.StandardError.ReadToEndAsync();
        using (var cancel = new CancellationTokenSource(BuildTimeout))
        {
            try
            {
                await build.WaitForExitAsync(cancel.Token);
            }
            catch (OperationCanceledException)
            {
                build.Kill(entireProcessTree: true);
                throw new TimeoutException("Building " + csproj + " took longer than " + BuildTimeout + ".");
            }
        }
        if (build.ExitCode != 0)
            throw new InvalidOperationException("Building " + csproj + " failed:\n" + await output + await errors);
    }

    static string DotnetHost()
    {
        string? host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host) && File.Exists(host)) return host;
        string? self = Environment.ProcessPath;
        if (self != null && Path.GetFileNameWithoutExtension(self) == "dotnet") return self;
        return "dotnet";
    }
}

/// <summary>One running <see cref="ProbeProgram"/>: its standard output read line by line, its standard error kept for failure messages.</summary>
public sealed partial class ProbeProcess : IDisposable
{
    readonly Process process;
    readonly string name;
    readonly Task<string> errors;

    internal ProbeProcess(Process process, string name)
    {
        this.process = process;
        this.name = name;
        // Drained so a chatty probe never blocks on a full pipe.
        errors = process.StandardError.ReadToEndAsync();
    }

    public int ExitCode => process.ExitCode;

    /// <summary>The next line the probe prints, or null once its output has ended.</summary>
    public async Task<string?> ReadLineAsync(TimeSpan timeout)
    {
        using var cancel = new CancellationTokenSource(timeout);
        try
        {
            return await process.StandardOutput.ReadLineAsync(cancel.Token);
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException(name + " printed nothing for " + timeout.TotalSeconds + " s.");
        }
    }

    /// <summary>Reads on until the probe prints <paramref name="line"/>; returns every line read on the way, that one last.</summary>
    public async Task<List<string>> ReadUntilAsync(string line, TimeSpan timeout)
    {
        var read = new List<string>();
        var until = Stopwatch.StartNew();
        while (read.Count == 0 || read[^1] != line)
        {
            var left = timeout - until.Elapsed;
            var next = left > TimeSpan.Zero ? await ReadLineAsync(left) : null;
            if (next == null) throw new TimeoutException(name + " did not print \"" + line + "\"; it printed: " + string.Join(" | ", read));
            read.Add(next);
        }
        return read;
    }

    /// <summary>Sends <paramref name="number"/> (15 SIGTERM, 2 SIGINT ...) as logout or the terminal would.</summary>
    public void Signal(int number)
    {
        if (kill(process.Id, number) != 0) throw new InvalidOperationException("kill failed: " + Marshal.GetLastPInvokeError());
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int pid, int signal);

    /// <summary>SIGKILL on Linux: the probe gets no chance to finish what it was writing.</summary>
    public async Task KillAsync()
    {
        process.Kill();
        await WaitForExitAsync(TimeSpan.FromSeconds(30));
    }

    /// <summary>Whatever the probe printed that has not been read yet, up to the end of its output.</summary>
    public Task<string> ReadRestAsync() => process.StandardOutput.ReadToEndAsync();

    /// <summary>What the probe wrote to standard error; complete once it has exited.</summary>
    public Task<string> ErrorsAsync() => errors;

    public void CloseInput() => process.StandardInput.Close();

    public async Task WaitForExitAsync(TimeSpan timeout)
    {
        using var cancel = new CancellationTokenSource(timeout);
        await process.WaitForExitAsync(cancel.Token);
    }

    public void Dispose()
    {
        try
        {
            if (!process.HasExited) process.Kill();
        }
        catch (InvalidOperationException)
        {
        }
        process.Dispose();
    }
}
