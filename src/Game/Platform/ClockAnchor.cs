using System.Globalization;
using System.Text.Json;

namespace Brewhaven.Platform;

/// <summary>
/// What the trusted clock remembers between runs: a wall time tied to a boot-clock reading of one
/// boot, and the latest trusted time it gave out. Kept as a small JSON file beside the store, and
/// the same text in the store itself.
/// </summary>
internal sealed record ClockAnchor(string? bootId, TimeSpan sinceBoot, DateTime wallUtc, DateTime lastTrustedUtc)
{
    const int Version = 1;

    /// <summary>The anchor in the file; null when there is none, or (with one error line) when it cannot be trusted.</summary>
    public static ClockAnchor? Read(string path)
    {
        var text = AtomicFile.TryRead(path, out var problem);
        if (text == null)
        {
            if (problem != null) Unreadable(path, problem);
            return null;
        }
        return Parse(text, path);
    }

    /// <summary>The anchor written in the text; null (with one error line naming <paramref name="where"/>) when it cannot be trusted.</summary>
    public static ClockAnchor? Parse(string text, string where)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            var root = json.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return Unreadable(where, "not an object");
            if (!root.TryGetProperty("version", out var version) || !version.TryGetInt32(out var v) || v != Version)
                return Unreadable(where, "unknown version");
            string? boot = null;
            if (root.TryGetProperty("bootId", out var bootElement) && bootElement.ValueKind != JsonValueKind.Null)
            {
                if (bootElement.ValueKind != JsonValueKind.String || bootElement.GetString()!.Length is 0 or > 64)
                    return Unreadable(where, "bad boot id");
                boot = bootElement.GetString();
            }
            if (!root.TryGetProperty("sinceBootTicks", out var ticksElement) || !ticksElement.TryGetInt64(out var ticks) || ticks < 0)
                return Unreadable(where, "bad boot clock reading");
            if (!TryUtc(root, "wallUtc", out var wall)) return Unreadable(where, "bad anchor time");
            if (!TryUtc(root, "lastTrustedUtc", out var last)) return Unreadable(where, "bad last trusted time");
            return new ClockAnchor(boot, TimeSpan.FromTicks(ticks), wall, last);
        }
        catch (JsonException e)
        {
            return Unreadable(where, e.Message);
        }
    }

    public string ToJson()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteNumber("version", Version);
            if (bootId == null) json.WriteNull("bootId");
            else json.WriteString("bootId", bootId);
            json.WriteNumber("sinceBootTicks", sinceBoot.Ticks);
            json.WriteString("wallUtc", wallUtc.ToString("O", CultureInfo.InvariantCulture));
            json.WriteString("lastTrustedUtc", lastTrustedUtc.ToString("O", CultureInfo.InvariantCulture));
            json.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    static bool TryUtc(JsonElement root, string name, out DateTime utc)
    {
        utc = default;
        return root.TryGetProperty(name, out var element) && element.ValueKind == JsonValueKind.String
            && DateTime.TryParseExact(element.GetString(), "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out utc)
            && utc.Kind == DateTimeKind.Utc;
    }

    static ClockAnchor? Unreadable(string where, string why)
    {
        Debug.LogError("The clock anchor " + where + " is unreadable (" + why + "); it is not used, and is written again");
        return null;
    }
}
