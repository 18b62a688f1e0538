using System.Globalization;
using System.Text;

namespace Brewhaven.Platform;

/// <summary>
/// What a reminder's systemd timer runs when it fires, after the game may have closed: a freedesktop
/// notification through notify-send, else gdbus; and the names and times of those timers.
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

    public static string TimerUnit(int id) => UnitPrefix + id.ToString(CultureInfo.InvariantCulture) + ".timer";

    public static string ServiceUnit(int id) => UnitPrefix + id.ToString(CultureInfo.InvariantCulture) + ".service";

    /// <summary>Every reminder timer, this run's and those earlier runs left.</summary>
    public const string AllTimers = UnitPrefix + "*.timer";

    /// <summary>
    /// The transient user timer of one reminder: it starts a service of the same name once at the
    /// fire time (written in UTC, so a change of summer time cannot shift it), and that service
    /// shows the notification with <paramref name="program"/> (notify-send, else gdbus).
    /// </summary>
    public static ReminderTimer Timer(int id, ReminderRequest reminder, string? soundPath, string? sessionBusAddress, string program, bool notifySend)
    {
        var command = new List<string> { program };
        command.AddRange(notifySend ? NotifySend(reminder, soundPath) : Notify(reminder, soundPath));
        return new ReminderTimer(TimerUnit(id), ServiceUnit(id), OnCalendar(reminder.FireAt), command, sessionBusAddress);
    }

    /// <summary>The fire time as a systemd calendar event: a local or unspecified time is taken as local.</summary>
    public static string OnCalendar(DateTime fireAt)
    {
        var utc = fireAt.Kind == DateTimeKind.Utc ? fireAt : DateTime.SpecifyKind(fireAt, DateTimeKind.Local).ToUniversalTime();
        return utc.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + " UTC";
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
