using System.Diagnostics;

namespace Brewhaven.Platform;

/// <summary>
/// The promotion server built beside the game (tools/PromoServer, copied to "promo-server/"),
/// started as a child process on a free loopback port with a claims store of its own in a
/// temporary folder; stopped, and its folder deleted, on <see cref="Dispose"/> or when the game exits.
/// </summary>
public sealed class LocalPromoServer : IDisposable
{
    const string Ready = "PromoServer listening on ";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly Process process;
    readonly string folder;
    bool disposed;

    /// <summary>The server's root address, as "http://127.0.0.1:40123".</summary>
    public string Url { get; }

    LocalPromoServer(Process process, string folder, string url)
    {
        this.process = process;
        this.folder = folder;
        Url = url;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Dispose();
    }

    public static string ServerFolder => Path.Combine(AppContext.BaseDirectory, "promo-server");

    /// <summary>The codes file the server hands out.</summary>
    public static string CodesPath => Path.Combine(ServerFolder, "codes.txt");

    /// <summary>The first code the codes file lists, or null when there is none to read.</summary>
    public static string? FirstCode()
    {
        try
        {
            return File.ReadLines(CodesPath).Select(l => l.Trim()).Where(l => l.Length > 0 && !l.StartsWith('#'))
                .Select(l => l.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)[0]).FirstOrDefault();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    /// <summary>Starts the server off the main thread; <paramref name="done"/> runs on the main thread with it, or with why it did not start.</summary>
    public static void Start(Action<LocalPromoServer?, string?> done)
    {
        _ = Task.Run(async () =>
        {
            var (server, error) = await Launch().ConfigureAwait(false);
            MainThread.Post(() => done(server, error));
        });
    }

    static async Task<(LocalPromoServer?, string?)> Launch()
    {
        var dll = Path.Combine(ServerFolder, "PromoServer.dll");
        if (!File.Exists(dll)) return (null, "no promotion server beside the game at " + dll);
        var folder = Path.Combine(Path.GetTempPath(), "brewhaven-promo-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { dll, "--url", "http://127.0.0.1:0", "--codes", CodesPath, "--sqlite", Path.Combine(folder, "claims.db") })
            start.ArgumentList.Add(arg);
        Process? process;
        try { process = Process.Start(start); }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or IOException) { return (null, "cannot start the promotion server: " + e.Message); }
        if (process == null) return (null, "cannot start the promotion server");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        using var limit = new CancellationTokenSource(Patience);
        try
        {
            while (await process.StandardOutput.ReadLineAsync(limit.Token).ConfigureAwait(false) is { } line)
                if (line.StartsWith(Ready, StringComparison.Ordinal))
                {
                    // Keep reading, so a chatty server never blocks on a full pipe.
                    _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null, CancellationToken.None);
                    return (new LocalPromoServer(process, folder, line[Ready.Length..].Trim()), null);
                }
        }
        catch (OperationCanceledException) { }
        try { process.Kill(entireProcessTree: true); } catch (InvalidOperationException) { }
        process.Dispose();
        return (null, "the promotion server did not say where it listens");
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        try
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
            // Gone before its folder is: a server still closing could write its store again.
            process.WaitForExit(2000);
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception) { }
        process.Dispose();
        try { Directory.Delete(folder, recursive: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Diagnostics.Debug.Log("The promotion server's folder " + folder + " stays: " + e.Message);
        }
    }
}
