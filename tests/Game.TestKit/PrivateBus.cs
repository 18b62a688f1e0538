/*
 * Runs a dbus-daemon as a child process on a socket inside a given folder. The constructor writes
 * the configuration, starts the daemon and waits for its address, so an instance that exists has
 * an Address to connect to. Dispose kills the process and releases its handle.
 */
using System.Diagnostics;

namespace Brewhaven.Game.TestKit;

/// <summary>
/// A D-Bus daemon of the test's own, listening in its own folder, with no services to start on
/// demand: only what the test puts on it answers. Ended with the test.
/// </summary>
public sealed class PrivateBus : IDisposable
{
    readonly Process daemon;

    public string Address { get; }

    public PrivateBus(string folder)
    {
        var socket = Path.Combine(folder, "bus");
        var config = Path.Combine(folder, "bus.conf");
        File.WriteAllText(config, $"""
            <!DOCTYPE busconfig PUBLIC "-//freedesktop//DTD D-Bus Bus Configuration 1.0//EN" "http://www.freedesktop.org/standards/dbus/1.0/busconfig.dtd">
            <busconfig>
              <type>session</type>
              <listen>unix:path={socket}</listen>
              <auth>EXTERNAL</auth>
              <policy context="default">
                <allow send_destination="*" eavesdrop="true"/>
                <allow eavesdrop="true"/>
                <allow own="*"/>
              </policy>
            </busconfig>
            """);
        // The output is redirected because the address is read from it below, which needs
        // UseShellExecute off.
        var start = new ProcessStartInfo("dbus-daemon") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "--config-file=" + config, "--nofork", "--nopidfile", "--print-address=1" }) start.ArgumentList.Add(a);
        daemon = Process.Start(start) ?? throw new InvalidOperationException("dbus-daemon did not start");
        // Blocks until the daemon prints its address on descriptor 1, or gives null if its output
        // closes first; the error text then explains the failure.
        var line = daemon.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(line)) throw new InvalidOperationException("dbus-daemon printed no address: " + daemon.StandardError.ReadToEnd());
        Address = line.Trim();
    }

    public void Dispose()
    {
        // An InvalidOperationException from Kill is swallowed so that the wait and the release
        // below still run.
        try { daemon.Kill(entireProcessTree: true); }
        catch (InvalidOperationException) { }
        // Kill does not wait for the end itself, so give the process up to five seconds.
        daemon.WaitForExit(5000);
        daemon.Dispose();
    }
}
