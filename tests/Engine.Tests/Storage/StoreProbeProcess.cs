using System.Diagnostics;

namespace Brewhaven.Engine.Tests.Storage;

/// <summary>
/// tests/StoreProbe run as a child process, so locks and crashes are seen across a real
/// process boundary. The probe comes from its own build output (a solution build makes it);
/// when that is missing or built against another engine than this test run, it is built here.
/// </summary>
sealed class StoreProbeProcess : IDisposable
{
    static readonly TimeSpan BuildTimeout = TimeSpan.FromMinutes(4);
    static readonly SemaphoreSlim buildGate = new(1, 1);
    static string? probeDll;

    readonly Process process;

    StoreProbeProcess(Process process) => this.process = process;

    public int ExitCode => process.ExitCode;

    public static async Task<StoreProbeProcess> StartAsync(params string[] args)
    {
        string dll = await ProbeDllAsync();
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
        var process = Process.Start(start) ?? throw new InvalidOperationException("Could not start the store probe.");
        // Drained so a chatty probe never blocks on a full pipe.
        _ = process.StandardError.ReadToEndAsync();
        return new StoreProbeProcess(process);
    }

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
            throw new TimeoutException("The store probe printed nothing for " + timeout.TotalSeconds + " s.");
        }
    }

    /// <summary>SIGKILL on Linux: the probe gets no chance to finish what it was writing.</summary>
    public async Task KillAsync()
    {
        process.Kill();
        await WaitForExitAsync(TimeSpan.FromSeconds(30));
    }

    /// <summary>Whatever the probe printed that has not been read yet, up to the end of its output.</summary>
    public Task<string> ReadRestAsync() => process.StandardOutput.ReadToEndAsync();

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

    static async Task<string> ProbeDllAsync()
    {
        await buildGate.WaitAsync();
        try
        {
            if (probeDll != null) return probeDll;

            // This assembly runs from tests/Engine.Tests/bin/<configuration>/<framework>/.
            var outputFolder = new DirectoryInfo(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
            string framework = outputFolder.Name;
            string configuration = outputFolder.Parent?.Name ?? "Debug";
            string root = RepositoryRoot(outputFolder);
            string project = Path.Combine(root, "tests", "StoreProbe", "StoreProbe.csproj");
            string dll = Path.Combine(root, "tests", "StoreProbe", "bin", configuration, framework, "Brewhaven.StoreProbe.dll");

            if (!BuiltAgainstThisEngine(dll, outputFolder.FullName)) await BuildAsync(project, configuration);
            if (!File.Exists(dll)) throw new InvalidOperationException("Building " + project + " did not produce " + dll + ".");
            probeDll = dll;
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

    // Both copies of the engine come from the same build output, so equal bytes mean the
    // probe exercises exactly the code under test.
    static bool BuiltAgainstThisEngine(string probeDllPath, string testOutputFolder)
    {
        string probeEngine = Path.Combine(Path.GetDirectoryName(probeDllPath)!, "Brewhaven.Engine.dll");
        string testEngine = Path.Combine(testOutputFolder, "Brewhaven.Engine.dll");
        return File.Exists(probeDllPath) && File.Exists(probeEngine)
            && File.ReadAllBytes(probeEngine).AsSpan().SequenceEqual(File.ReadAllBytes(testEngine));
    }

    static async Task BuildAsync(string project, string configuration)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string arg in (string[])["build", project, "-c", configuration, "-nologo", "-v", "q", "-nodeReuse:false", "-p:UseSharedCompilation=false"])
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
                throw new TimeoutException("Building " + project + " took longer than " + BuildTimeout + ".");
            }
        }
        if (build.ExitCode != 0)
            throw new InvalidOperationException("Building " + project + " failed:\n" + await output + await errors);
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
