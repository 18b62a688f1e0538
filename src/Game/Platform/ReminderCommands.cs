using System.Globalization;
using System.Text;

namespace Brewhaven.Platform;

/// <summary>
/// The argument lists of the desktop tools that show and time reminders: freedesktop
/// notifications through gdbus (or notify-send inside a timer), timers through systemd-run.
/// </summary>
public static class ReminderCommands
{
    public const string UnitPrefix = "brewhaven-reminder-";
    const string Destination = "org.freedesktop.Notifications";
    const string ObjectPath = "/org/freedesktop/Notifications";

    /// <summary>gdbus: Notify(app, replaces 0, no icon, title, body, no actions, hints, default timeout).</summary>
    public static IReadOnlyList<string> Notify(ReminderRequest reminder, string? soundPath) =>
    [
        "call", "--session", "--dest", Destination, "--object-path", ObjectPath,
        // "--" ends gdbus's own options, so the timeout -1 is read as a parameter.
        "--method", Destination + ".Notify", "--",
        Quote(reminder.Tag), "0", Quote(""), Quote(reminder.Title), Quote(reminder.Body), "[]",
        soundPath == null ? "{}" : "{'sound-file': <" + Quote(soundPath) + ">}",
        "-1",
    ];

    /// <summary>gdbus: CloseNotification(id) of a notification shown earlier.</summary>
    public static IReadOnlyList<string> Close(uint notificationId) =>
    [
        "call", "--session", "--dest", Destination, "--object-path", ObjectPath,
        "--method", Destination + ".CloseNotification", notificationId.ToString(CultureInfo.InvariantCulture),
    ];

    /// <summary>notify-send: the same notification, for a timer to run.</summary>
    public static IReadOnlyList<string> NotifySend(ReminderRequest reminder, string? soundPath)
    {
        var arguments = new List<string> { "--app-name=" + reminder.Tag };
        if (soundPath != null) arguments.Add("--hint=string:sound-file:" + soundPath);
        arguments.Add("--");
        arguments.Add(reminder.Title);
        arguments.Add(reminder.Body);
        return arguments;
    }

    /// <summary>
    /// systemd-run: a transient user timer named after the reminder that runs
    /// <paramref name="program"/> once at the fire time (written in UTC, so a change of summer time
    /// cannot shift it) and then unloads itself.
    /// </summary>
    public static IReadOnlyList<string> Timer(int id, DateTime fireAt, string? sessionBusAddress, string program, IReadOnlyList<string> programArguments)
    {
        var arguments = new List<string>
        {
            "--user", "--quiet", "--collect",
            "--unit=" + UnitPrefix + id.ToString(CultureInfo.InvariantCulture),
            "--on-calendar=" + OnCalendar(fireAt),
            "--timer-property=AccuracySec=1s",
            "--timer-property=RemainAfterElapse=no",
        };
        if (sessionBusAddress != null) arguments.Add("--setenv=DBUS_SESSION_BUS_ADDRESS=" + sessionBusAddress);
        arguments.Add("--");
        arguments.Add(program);
        arguments.AddRange(programArguments);
        return arguments;
    }

    /// <summary>systemctl: stops one reminder's timer.</summary>
    public static IReadOnlyList<string> StopTimer(int id) =>
        ["--user", "stop", UnitPrefix + id.ToString(CultureInfo.InvariantCulture) + ".timer"];

    /// <summary>systemctl: stops every reminder timer, this run's and those earlier runs left.</summary>
    public static IReadOnlyList<string> StopAllTimers() => ["--user", "stop", UnitPrefix + "*.timer"];

    /// <summary>The fire time as a systemd calendar event: a local or unspecified time is taken as local.</summary>
    public static string OnCalendar(DateTime fireAt)
    {
        var utc = fireAt.Kind == DateTimeKind.Utc ? fireAt : DateTime.SpecifyKind(fireAt, DateTimeKind.Local).ToUniversalTime();
        return utc.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + " UTC";
    }

    /// <summary>The notification id gdbus prints for Notify ("(uint32 7,)"), or null.</summary>
    public static uint? ParseNotifyReply(string output)
    {
        const string marker = "uint32 ";
        var at = output.IndexOf(marker, StringComparison.Ordinal);
        if (at < 0) return null;
        var digits = output.AsSpan(at + marker.Length);
        var length = 0;
        while (length < digits.Length && char.IsAsciiDigit(digits[length])) length++;
        return uint.TryParse(digits[..length], NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : null;
    }

    /// <summary>A GVariant string literal, so a title or body can never be read as another value.</summary>
    public static string Quote(string text)
    {
        var quoted = new StringBuilder(text.Length + 2).Append('\'');
        foreach (var c in text)
        {
            switch (c)
            {
                case '\\': quoted.Append(@"\\"); break;
                case '\'': quoted.Append(@"\'"); break;
                case '\n': quoted.Append(@"\n"); break;
                case '\t': quoted.Append(@"\t"); break;
                case '\r': quoted.Append(@"\r"); break;
                default:
                    if (char.IsControl(c)) quoted.Append(@"\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    else quoted.Append(c);
                    break;
            }
        }
        return quoted.Append('\'').ToString();
    }
}
