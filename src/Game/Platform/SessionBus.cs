using Tmds.DBus.Protocol;

namespace Brewhaven.Platform;

/// <summary>
/// The user's D-Bus session bus, spoken directly: the freedesktop notification server for
/// reminders shown now, and systemd's user manager for transient timers that show them later.
/// One connection, opened on first use; calls run one after another on a background task, so a
/// cancel reaches systemd before the timers scheduled after it, and answers are posted to the
/// main thread. A missing bus or service fails the call with its error; nothing here throws.
/// </summary>
public sealed class SessionBus : IDesktopBus, IDisposable
{
    const string Notifications = "org.freedesktop.Notifications";
    const string NotificationsPath = "/org/freedesktop/Notifications";
    const string Systemd = "org.freedesktop.systemd1";
    const string SystemdPath = "/org/freedesktop/systemd1";
    const string Manager = "org.freedesktop.systemd1.Manager";
    /// <summary>How long systemd may be late, in microseconds: a reminder a second out is still on time.</summary>
    const ulong AccuracyMicroseconds = 1_000_000;

    readonly string? address;
    readonly object gate = new();
    Task tail = Task.CompletedTask;
    DBusConnection? connection;
    bool disposed;

    /// <param name="address">The bus address; null takes the session bus of this login.</param>
    public SessionBus(string? address = null) => this.address = address ?? DBusAddress.Session;

    public void Notify(ReminderRequest reminder, string? soundPath, Action<BusReply> done) => Queue(async bus =>
    {
        var id = await bus.CallMethodAsync(NotifyMessage(bus, reminder, soundPath), (m, _) => m.GetBodyReader().ReadUInt32(), null).ConfigureAwait(false);
        return BusReply.Ok(id);
    }, done);

    public void CloseNotification(uint id, Action<BusReply> done) => Queue(async bus =>
    {
        await bus.CallMethodAsync(Call(bus, Notifications, NotificationsPath, Notifications, "CloseNotification", "u", (ref MessageWriter w) => w.WriteUInt32(id))).ConfigureAwait(false);
        return BusReply.Ok();
    }, done);

    public void StartTimer(ReminderTimer timer, Action<BusReply> done) => Queue(async bus =>
    {
        await bus.CallMethodAsync(TimerMessage(bus, timer), (m, _) => m.GetBodyReader().ReadObjectPathAsString(), null).ConfigureAwait(false);
        return BusReply.Ok();
    }, done);

    public void StopTimer(string timerUnit, Action<BusReply> done) => Queue(async bus =>
    {
        await Stop(bus, timerUnit).ConfigureAwait(false);
        return BusReply.Ok();
    }, done);

    public void StopTimers(string pattern, Action<BusReply> done) => Queue(async bus =>
    {
        var list = Call(bus, Systemd, SystemdPath, Manager, "ListUnitsByPatterns", "asas", (ref MessageWriter w) =>
        {
            w.WriteArray(System.Array.Empty<string>());
            w.WriteArray(new[] { pattern });
        });
        var units = await bus.CallMethodAsync(list, (m, _) => UnitNames(m), null).ConfigureAwait(false);
        foreach (var unit in units) await Stop(bus, unit).ConfigureAwait(false);
        return BusReply.Ok((uint)units.Count);
    }, done);

    /// <summary>
    /// Waits up to <paramref name="patience"/> for the calls handed over so far; the host calls it as
    /// the game exits, since the reminders set on the way out are kept only once systemd has them.
    /// True when every one has finished.
    /// </summary>
    public bool Finish(TimeSpan patience)
    {
        Task last;
        lock (gate) last = tail;
        return ((IAsyncResult)last).AsyncWaitHandle.WaitOne(patience);
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            connection?.Dispose();
            connection = null;
        }
    }

    void Queue(Func<DBusConnection, Task<BusReply>> call, Action<BusReply> done)
    {
        lock (gate) tail = After(tail, call, done);
    }

    async Task After(Task before, Func<DBusConnection, Task<BusReply>> call, Action<BusReply> done)
    {
        await before.ConfigureAwait(false);
        BusReply reply;
        try { reply = await call(await Connect().ConfigureAwait(false)).ConfigureAwait(false); }
        catch (DBusErrorReplyException e) { reply = BusReply.Failed(e.ErrorName + ": " + e.ErrorMessage); }
        catch (Exception e) when (e is DBusExceptionBase or IOException or InvalidOperationException or ObjectDisposedException or System.Net.Sockets.SocketException or ArgumentException)
        {
            Forget();
            reply = BusReply.Failed(e.Message);
        }
        MainThread.Post(() => done(reply));
    }

    async Task<DBusConnection> Connect()
    {
        DBusConnection? open;
        lock (gate)
        {
            if (disposed) throw new ObjectDisposedException(nameof(SessionBus));
            if (address == null) throw new InvalidOperationException("no session bus address (DBUS_SESSION_BUS_ADDRESS is not set)");
            open = connection;
        }
        if (open != null) return open;
        var fresh = new DBusConnection(address);
        try { await fresh.ConnectAsync().ConfigureAwait(false); }
        catch
        {
            fresh.Dispose();
            throw;
        }
        lock (gate) connection = fresh;
        return fresh;
    }

    // A broken connection is dropped, so the next call opens a new one.
    void Forget()
    {
        lock (gate)
        {
            connection?.Dispose();
            connection = null;
        }
    }

    static MessageBuffer NotifyMessage(DBusConnection bus, ReminderRequest reminder, string? soundPath)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Notifications, NotificationsPath, Notifications, "Notify", "susssasa{sv}i");
        writer.WriteString(reminder.Tag);
        writer.WriteUInt32(0);
        writer.WriteString("");
        writer.WriteString(reminder.Title);
        writer.WriteString(reminder.Body);
        writer.WriteArray(System.Array.Empty<string>());
        var hints = writer.WriteDictionaryStart();
        if (soundPath != null)
        {
            writer.WriteDictionaryEntryStart();
            writer.WriteString("sound-file");
            writer.WriteVariantString(soundPath);
        }
        writer.WriteDictionaryEnd(hints);
        writer.WriteInt32(-1);
        return writer.CreateMessage();
    }

    /// <summary>StartTransientUnit(timer, "replace", its properties, [the service it starts]).</summary>
    static MessageBuffer TimerMessage(DBusConnection bus, ReminderTimer timer) =>
        Call(bus, Systemd, SystemdPath, Manager, "StartTransientUnit", "ssa(sv)a(sa(sv))", (ref MessageWriter writer) => WriteTimer(ref writer, timer));

    static void WriteTimer(ref MessageWriter writer, ReminderTimer timer)
    {
        writer.WriteString(timer.TimerUnit);
        writer.WriteString("replace");

        var properties = writer.WriteArrayStart(DBusType.Struct);
        Property(ref writer, "Description", "s");
        writer.WriteString(ReminderTimer.Description);
        Property(ref writer, "Unit", "s");
        writer.WriteString(timer.ServiceUnit);
        Property(ref writer, "TimersCalendar", "a(ss)");
        var calendar = writer.WriteArrayStart(DBusType.Struct);
        writer.WriteStructureStart();
        writer.WriteString("OnCalendar");
        writer.WriteString(timer.OnCalendar);
        writer.WriteArrayEnd(calendar);
        Property(ref writer, "AccuracyUSec", "t");
        writer.WriteUInt64(AccuracyMicroseconds);
        Property(ref writer, "RemainAfterElapse", "b");
        writer.WriteBool(false);
        // Unloaded once it has run or failed, as systemd-run --collect leaves it.
        Property(ref writer, "CollectMode", "s");
        writer.WriteString("inactive-or-failed");
        writer.WriteArrayEnd(properties);

        var auxiliary = writer.WriteArrayStart(DBusType.Struct);
        writer.WriteStructureStart();
        writer.WriteString(timer.ServiceUnit);
        var service = writer.WriteArrayStart(DBusType.Struct);
        Property(ref writer, "Description", "s");
        writer.WriteString(ReminderTimer.Description);
        Property(ref writer, "CollectMode", "s");
        writer.WriteString("inactive-or-failed");
        Property(ref writer, "ExecStart", "a(sasb)");
        var exec = writer.WriteArrayStart(DBusType.Struct);
        writer.WriteStructureStart();
        writer.WriteString(timer.Command[0]);
        writer.WriteArray(timer.Command.ToArray());
        writer.WriteBool(false);
        writer.WriteArrayEnd(exec);
        if (timer.SessionBusAddress != null)
        {
            Property(ref writer, "Environment", "as");
            writer.WriteArray(new[] { "DBUS_SESSION_BUS_ADDRESS=" + timer.SessionBusAddress });
        }
        writer.WriteArrayEnd(service);
        writer.WriteArrayEnd(auxiliary);
    }

    /// <summary>Opens one (name, variant) property; the caller writes the value of <paramref name="signature"/>.</summary>
    static void Property(ref MessageWriter writer, string name, string signature)
    {
        writer.WriteStructureStart();
        writer.WriteString(name);
        writer.WriteSignature(signature);
    }

    static async Task Stop(DBusConnection bus, string unit)
    {
        try { await bus.CallMethodAsync(StopMessage(bus, unit)).ConfigureAwait(false); }
        // A timer that has fired and been unloaded meanwhile is stopped already.
        catch (DBusErrorReplyException e) when (e.ErrorName == "org.freedesktop.systemd1.NoSuchUnit") { }
    }

    static MessageBuffer StopMessage(DBusConnection bus, string unit)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Systemd, SystemdPath, Manager, "StopUnit", "ss");
        writer.WriteString(unit);
        writer.WriteString("replace");
        return writer.CreateMessage();
    }

    // The writer is a ref struct: the body writes through a reference, never through a copy.
    delegate void Body(ref MessageWriter writer);

    static MessageBuffer Call(DBusConnection bus, string destination, string path, string @interface, string member, string signature, Body body)
    {
        var writer = bus.GetMessageWriter();
        try
        {
            writer.WriteMethodCallHeader(destination, path, @interface, member, signature);
            body(ref writer);
            return writer.CreateMessage();
        }
        finally { writer.Dispose(); }
    }

    /// <summary>The names out of ListUnitsByPatterns' a(ssssssouso).</summary>
    static List<string> UnitNames(Message message)
    {
        var reader = message.GetBodyReader();
        var names = new List<string>();
        var end = reader.ReadArrayStart(DBusType.Struct);
        while (reader.HasNext(end))
        {
            reader.AlignStruct();
            names.Add(reader.ReadString());
            for (var i = 0; i < 5; i++) reader.ReadString();
            reader.ReadObjectPathAsString();
            reader.ReadUInt32();
            reader.ReadString();
            reader.ReadObjectPathAsString();
        }
        return names;
    }
}
