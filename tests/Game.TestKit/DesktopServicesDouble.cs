/*
 * Answers on a real D-Bus connection in place of the desktop's notification server and systemd's
 * user manager. StartAsync connects, adds a handler for each service wanted and takes its bus
 * name; from then on the connection passes calls to HandleMethodAsync. There the body is read
 * field by field, written as one line through Record and answered through Reply. Tests read the
 * lines from Calls and fill LoadedUnits to decide what a listing returns. The list of calls is
 * shared between the connection and the test, so it is used only under its lock.
 */
using Tmds.DBus.Protocol;

namespace Brewhaven.Game.TestKit;

/// <summary>
/// A notification server and a systemd user manager on a bus, as far as the reminders use them:
/// each call is read with its real signature and written down as one line, then answered.
/// </summary>
public sealed class DesktopServicesDouble : IDisposable
{
    readonly DBusConnection connection;
    /// <summary>
    /// Also serves as the lock for itself; Calls hands out a copy, so a test can go through it
    /// while more calls come in.
    /// </summary>
    readonly List<string> calls = new();
    /// <summary>
    /// Raised before use, so the first notification gets 41.
    /// </summary>
    uint nextId = 40;

    /// <summary>
    /// Private, so an instance comes only from StartAsync, with its connection already open.
    /// </summary>
    DesktopServicesDouble(DBusConnection connection) => this.connection = connection;

    /// <summary>Every call received so far, in order.</summary>
    public IReadOnlyList<string> Calls { get { lock (calls) return calls.ToList(); } }

    /// <summary>Units ListUnitsByPatterns answers with.</summary>
    public List<string> LoadedUnits { get; } = new();

    /// <param name="notifications">Own org.freedesktop.Notifications.</param>
    /// <param name="systemd">Own org.freedesktop.systemd1.</param>
    public static async Task<DesktopServicesDouble> StartAsync(string address, bool notifications = true, bool systemd = true)
    {
        var connection = new DBusConnection(address);
        await connection.ConnectAsync();
        var services = new DesktopServicesDouble(connection);
        if (notifications)
        {
            // The handler is added before the name is requested, so whoever finds the name on the
            // bus also finds something that answers.
            connection.AddMethodHandler(new Handler("/org/freedesktop/Notifications", services));
            await connection.RequestNameAsync("org.freedesktop.Notifications", RequestNameOptions.Default);
        }
        // Leaving a service out means its name is not taken here, which lets a test run with only
        // one of the two.
        if (systemd)
        {
            connection.AddMethodHandler(new Handler("/org/freedesktop/systemd1", services));
            await connection.RequestNameAsync("org.freedesktop.systemd1", RequestNameOptions.Default);
        }
        return services;
    }

    /// <summary>
    /// Closing the connection also gives up the names it owned on the bus.
    /// </summary>
    public void Dispose() => connection.Dispose();

    void Record(string line) { lock (calls) calls.Add(line); }

    /// <summary>
    /// One class serves both paths and chooses by member name alone, so either path would answer a
    /// member of the other.
    /// </summary>
    sealed class Handler(string path, DesktopServicesDouble owner) : IPathMethodHandler
    {
        public string Path => path;
        public bool HandlesChildPaths => false;

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            var request = context.Request;
            // The reader only moves forward: fields must be read in the order of the call's
            // signature, and each read starts where the last one stopped.
            var reader = request.GetBodyReader();
            switch (request.MemberAsString)
            {
                case "Notify":
                    {
                        var app = reader.ReadString();
                        var replaces = reader.ReadUInt32();
                        var icon = reader.ReadString();
                        var title = reader.ReadString();
                        var body = reader.ReadString();
                        var actions = reader.ReadArrayOfString();
                        // The line below prints each hint with GetString, so hints are expected to
                        // hold strings.
                        var hints = reader.ReadDictionaryOfStringToVariantValue();
                        var timeout = reader.ReadInt32();
                        // Each call gets a new id, even one that names a notification to replace;
                        // the id asked for is only recorded. The same number goes into the line
                        // and the reply, so a test can match them.
                        var id = Interlocked.Increment(ref owner.nextId);
                        owner.Record($"Notify {request.SignatureAsString} [{app}] [{replaces}] [{icon}] [{title}] [{body}] [{string.Join(",", actions)}] [{string.Join(",", hints.Select(h => h.Key + "=" + h.Value.GetString()))}] [{timeout}] -> {id}");
                        Reply(context, "u", (ref MessageWriter w) => w.WriteUInt32(id));
                        break;
                    }
                case "CloseNotification":
                    owner.Record("CloseNotification " + reader.ReadUInt32());
                    // A null signature makes an empty reply, so the body writes nothing.
                    Reply(context, null, (ref MessageWriter _) => { });
                    break;
                case "StartTransientUnit":
                    {
                        var name = reader.ReadString();
                        var mode = reader.ReadString();
                        // Passed by reference, so the reader stands after the properties when the
                        // auxiliary units are read.
                        var properties = Properties(ref reader);
                        var aux = new List<string>();
                        var end = reader.ReadArrayStart(DBusType.Struct);
                        while (reader.HasNext(end))
                        {
                            // Structures in a D-Bus message start on an eight-byte boundary, so
                            // the padding before each must be skipped or the fields would be read
                            // from the wrong place.
                            reader.AlignStruct();
                            var unit = reader.ReadString();
                            aux.Add(unit + " {" + Properties(ref reader) + "}");
                        }
                        owner.Record($"StartTransientUnit {request.SignatureAsString} {name} {mode} {{{properties}}} aux [{string.Join("; ", aux)}]");
                        Reply(context, "o", (ref MessageWriter w) => w.WriteObjectPath("/org/freedesktop/systemd1/job/1"));
                        break;
                    }
                case "StopUnit":
                    // Operands are evaluated from left to right, so the two strings are recorded
                    // in the order they were sent.
                    owner.Record("StopUnit " + reader.ReadString() + " " + reader.ReadString());
                    Reply(context, "o", (ref MessageWriter w) => w.WriteObjectPath("/org/freedesktop/systemd1/job/2"));
                    break;
                case "ListUnitsByPatterns":
                    {
                        var states = reader.ReadArrayOfString();
                        var patterns = reader.ReadArrayOfString();
                        owner.Record("ListUnitsByPatterns [" + string.Join(",", states) + "] [" + string.Join(",", patterns) + "]");
                        Reply(context, "a(ssssssouso)", (ref MessageWriter w) =>
                        {
                            // The start is kept because WriteArrayEnd needs it to fill in the
                            // array's length once the units are written.
                            var units = w.WriteArrayStart(DBusType.Struct);
                            foreach (var unit in owner.LoadedUnits)
                            {
                                w.WriteStructureStart();
                                // The fields must follow the signature given above: six strings, a
                                // path, a number, a string and a path. Only the first, the unit's
                                // name, differs between units.
                                foreach (var s in new[] { unit, "Brewhaven reminder", "loaded", "active", "waiting", "" }) w.WriteString(s);
                                w.WriteObjectPath("/org/freedesktop/systemd1/unit/x");
                                w.WriteUInt32(0);
                                w.WriteString("");
                                w.WriteObjectPath("/");
                            }
                            w.WriteArrayEnd(units);
                        });
                        break;
                    }
                default:
                    // An unknown member gets an error reply and leaves no line in Calls.
                    context.ReplyUnknownMethodError();
                    break;
            }
            return ValueTask.CompletedTask;
        }

        /// <summary>
        /// Reads an array of name and value pairs into text such as "A=true B=[x,y]"; an empty
        /// array gives an empty string.
        /// </summary>
        static string Properties(ref Reader reader)
        {
            var parts = new List<string>();
            var end = reader.ReadArrayStart(DBusType.Struct);
            while (reader.HasNext(end))
            {
                reader.AlignStruct();
                var key = reader.ReadString();
                parts.Add(key + "=" + Describe(reader.ReadVariantValue()));
            }
            return string.Join(" ", parts);
        }

        /// <summary>A value as text: arrays in brackets, structures in parentheses, the rest as written.</summary>
        static string Describe(VariantValue value) => value.Type switch
        {
            VariantValueType.Array => "[" + string.Join(",", Enumerable.Range(0, value.Count).Select(i => Describe(value.GetItem(i)))) + "]",
            VariantValueType.Struct => "(" + string.Join(",", Enumerable.Range(0, value.Count).Select(i => Describe(value.GetItem(i)))) + ")",
            VariantValueType.String => value.GetString(),
            VariantValueType.Bool => value.GetBool() ? "true" : "false",
            VariantValueType.UInt64 => value.GetUInt64().ToString(System.Globalization.CultureInfo.InvariantCulture),
            _ => value.ToString(),
        };

        /// <summary>
        /// Action cannot take its argument by reference, so the bodies need a delegate type of
        /// their own.
        /// </summary>
        delegate void Body(ref MessageWriter writer);

        // The writer is a ref struct: the body writes through a reference, never through a copy.
        static void Reply(MethodContext context, string? signature, Body body)
        {
            var writer = context.CreateReplyWriter(signature);
            try
            {
                // The body must write just what the signature promises, since the caller decodes
                // the reply by it.
                body(ref writer);
                context.Reply(writer.CreateMessage());
            }
            finally { writer.Dispose(); }
        }
    }
}
