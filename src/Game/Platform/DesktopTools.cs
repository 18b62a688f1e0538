namespace Brewhaven.Platform;

/// <summary>
/// What this desktop offers the reminders: a session bus, a systemd user manager on it, and the
/// tool a timer runs to show a reminder once the game has closed. Found once at start, built by
/// hand in tests.
/// </summary>
public sealed record DesktopTools
{
    /// <summary>Full paths of the tools, null where missing.</summary>
    public string? Gdbus { get; init; }
    public string? NotifySend { get; init; }

    /// <summary>A D-Bus session bus to reach the notification server on.</summary>
    public bool HasSessionBus { get; init; }
    /// <summary>A systemd user manager to hand timers to.</summary>
    public bool HasUserSystemd { get; init; }
    /// <summary>The session bus address (also handed to timers so they reach the same desktop).</summary>
    public string? SessionBusAddress { get; init; }

    /// <summary>Notifications can be shown now (the game speaks to the bus itself).</summary>
    public bool CanShow => HasSessionBus;

    /// <summary>Reminders can be left with systemd to fire after the game has closed, when a tool is there to show them then.</summary>
    public bool CanSetTimers => HasSessionBus && HasUserSystemd && FireTool != null;

    /// <summary>What a timer runs to show its reminder: notify-send, else gdbus.</summary>
    public string? FireTool => NotifySend ?? Gdbus;

    public static DesktopTools Detect()
    {
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        var bus = Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS");
        var hasRuntime = !string.IsNullOrEmpty(runtime) && Path.IsPathRooted(runtime);
        return new DesktopTools
        {
            Gdbus = Find("gdbus"),
            NotifySend = Find("notify-send"),
            HasSessionBus = !string.IsNullOrEmpty(bus) || (hasRuntime && File.Exists(Path.Combine(runtime!, "bus"))),
            // The user manager keeps its private socket under the runtime folder while it runs.
            HasUserSystemd = hasRuntime && Directory.Exists(Path.Combine(runtime!, "systemd")),
            SessionBusAddress = !string.IsNullOrEmpty(bus) ? bus
                : hasRuntime && File.Exists(Path.Combine(runtime!, "bus")) ? "unix:path=" + Path.Combine(runtime!, "bus") : null,
        };
    }

    static string? Find(string tool)
    {
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (folder.Length == 0 || !Path.IsPathRooted(folder)) continue;
            var candidate = Path.Combine(folder, tool);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
