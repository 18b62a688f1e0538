using System.Globalization;
using System.Text.Json;

namespace Brewhaven.Save;

/// <summary>A snapshot's bytes that cannot be taken: the reason says why in plain words.</summary>
public sealed class SnapshotRefusedException(string reason) : Exception(reason);

/// <summary>
/// The byte form of a <see cref="PrefsSaveFile"/>: UTF-8 JSON written and read field by field
/// (no type names, nothing the bytes could ask to create), tagged with the game and a format
/// number. Reading checks everything before it hands a record back: the tag, the format, every
/// field's kind and range, and that the maps hold only keys a snapshot gathers.
/// </summary>
public static class PrefsSaveFileBytes
{
    public const string Game = "Brewhaven";
    /// <summary>The format this game writes and the newest it reads.</summary>
    public const int Format = 1;
    /// <summary>No late-game snapshot comes near this; anything larger is not one of ours.</summary>
    public const int MaxBytes = 16 * 1024 * 1024;
    const int MaxText = 4096;

    static readonly JsonReaderOptions readerOptions = new() { MaxDepth = 4, CommentHandling = JsonCommentHandling.Disallow };

    /// <summary>The record as bytes; no record gives no bytes.</summary>
    public static byte[]? ToBytes(PrefsSaveFile? record)
    {
        if (record == null) return null;
        var buffer = new System.Buffers.ArrayBufferWriter<byte>(64 * 1024);
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("game", Game);
            json.WriteNumber("format", Format);
            json.WriteString("dateSaved", record.dateSaved.ToString("o", CultureInfo.InvariantCulture));
            json.WriteStartObject("stringPrefs");
            foreach (var (key, text) in record.stringPrefs) json.WriteString(key, text);
            json.WriteEndObject();
            json.WriteStartObject("intPrefs");
            foreach (var (key, number) in record.intPrefs) json.WriteNumber(key, number);
            json.WriteEndObject();
            json.WriteStartObject("extraIntPrefs");
            foreach (var (key, number) in record.extraIntPrefs) json.WriteNumber(key, number);
            json.WriteEndObject();
            json.WriteNumber("totalGameTime", record.totalGameTime);
            json.WriteNumber("deviceID", record.deviceID);
            json.WriteNumber("coins", record.coins);
            json.WriteNumber("gems", record.gems);
            json.WriteNumber("pots", record.pots);
            json.WriteNumber("wizards", record.wizards);
            json.WriteNumber("totalBooks", record.totalBooks);
            json.WriteNumber("totalIngredients", record.totalIngredients);
            json.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>The record the bytes hold; <see cref="SnapshotRefusedException"/> when they are not a snapshot this game can take.</summary>
    public static PrefsSaveFile FromBytes(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length > MaxBytes) throw new SnapshotRefusedException("it is far larger than any save (" + bytes.Length.ToString(CultureInfo.InvariantCulture) + " bytes)");
        // The parser leaves a string's bytes unchecked until the string is read, and then throws
        // something else than a JSON error: text that is not UTF-8 is refused here, whole.
        if (!System.Text.Unicode.Utf8.IsValid(bytes)) throw new SnapshotRefusedException("it is not a readable save (its text is not UTF-8)");
        JsonDocument document;
        try { document = JsonDocument.Parse(bytes.ToArray(), new JsonDocumentOptions { MaxDepth = readerOptions.MaxDepth }); }
        catch (JsonException e) { throw new SnapshotRefusedException("it is not a readable save (" + e.Message + ")"); }
        using (document)
        {
            // A string whose escapes are no text (half a surrogate pair) throws when it is read.
            try { return Read(document.RootElement); }
            catch (InvalidOperationException e) { throw new SnapshotRefusedException("it is not a readable save (" + e.Message + ")"); }
        }
    }

    static PrefsSaveFile Read(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object) throw new SnapshotRefusedException("it is not a readable save");
        if (!root.TryGetProperty("game", out var game) || game.ValueKind != JsonValueKind.String || game.GetString() != Game)
            throw new SnapshotRefusedException("it is not a Brewhaven save");
        var format = Int(root, "format");
        if (format > Format) throw new SnapshotRefusedException("it was written by a newer version of the game (save format " + format.ToString(CultureInfo.InvariantCulture) + ", this one reads up to " + Format.ToString(CultureInfo.InvariantCulture) + ")");
        if (format < 1) throw new SnapshotRefusedException("its save format " + format.ToString(CultureInfo.InvariantCulture) + " is not one the game ever wrote");

        var record = new PrefsSaveFile();
        record.FillDictionariesFromCloud(Texts(root, "stringPrefs"), Numbers(root, "intPrefs"), Numbers(root, "extraIntPrefs"), "");
        if (!root.TryGetProperty("dateSaved", out var date) || date.ValueKind != JsonValueKind.String
            || !DateTime.TryParseExact(date.GetString(), "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out record.dateSaved))
            throw new SnapshotRefusedException("its date is missing or unreadable");
        record.totalGameTime = Int(root, "totalGameTime");
        record.deviceID = Int(root, "deviceID");
        record.coins = Int(root, "coins");
        record.gems = Int(root, "gems");
        record.pots = Int(root, "pots");
        record.wizards = Int(root, "wizards");
        record.totalBooks = Int(root, "totalBooks");
        record.totalIngredients = Int(root, "totalIngredients");
        if (Problem(record) is { } problem) throw new SnapshotRefusedException(problem);
        return record;
    }

    /// <summary>
    /// Why the record could not have been gathered by this game (a key no snapshot holds, a date
    /// key that would overwrite another kind of key), or null when it could.
    /// </summary>
    public static string? Problem(PrefsSaveFile record)
    {
        foreach (var key in record.intPrefs.Keys)
            if (!SnapshotKeyTable.IsIntKey(key)) return "it holds the number key \"" + Shown(key) + "\", which no save holds";
        var dateKeys = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (key, text) in record.stringPrefs)
        {
            if (!IsSlot(key)) continue;
            if (text.Length == 0) continue;
            if (SnapshotKeyTable.IsIntKey(text) || IsSlot(text) || text.StartsWith(DateKeys.WrittenInPrefix, StringComparison.Ordinal) || Reserved(text))
                return "its date list names \"" + Shown(text) + "\", which is not a date key";
            dateKeys.Add(text);
        }
        foreach (var (key, text) in record.stringPrefs)
        {
            if (text.Length > MaxText) return "the text under \"" + Shown(key) + "\" is far too long";
            if (key == PotKeys.LastIngredientName || IsSlot(key) || dateKeys.Contains(key)) continue;
            if (key.StartsWith(DateKeys.WrittenInPrefix, StringComparison.Ordinal) && dateKeys.Contains(key[DateKeys.WrittenInPrefix.Length..])) continue;
            return "it holds the text key \"" + Shown(key) + "\", which no save holds";
        }
        return null;
    }

    static bool IsSlot(string key)
    {
        if (!key.StartsWith(DateKeys.SavedTimeKeyPrefix, StringComparison.Ordinal)) return false;
        var digits = key.AsSpan(DateKeys.SavedTimeKeyPrefix.Length);
        if (digits.Length == 0 || digits.Length > 9 || (digits[0] == '0' && digits.Length > 1)) return false;
        foreach (var c in digits) if (c is < '0' or > '9') return false;
        return true;
    }

    // Keys the cloud save and the snapshot keep for this install: a snapshot never carries them.
    static bool Reserved(string key) => key is SnapshotKeys.DeviceId or SnapshotKeys.LastSave or CloudKeys.TotalSaveTime or CloudKeys.LastSavedTime
        or CloudKeys.ShouldSave or CloudKeys.CanDownload or CloudKeys.IsCloudSaveAccepted or CloudKeys.RestartAfterLoad or CloudKeys.CloudSaveDataId or CloudKeys.CloudSave;

    static string Shown(string key) => key.Length <= 60 ? key : key[..60] + "…";

    static int Int(JsonElement root, string name)
    {
        if (!root.TryGetProperty(name, out var value) || value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out var number))
            throw new SnapshotRefusedException("its field \"" + name + "\" is missing or not a whole number");
        return number;
    }

    static Dictionary<string, string> Texts(JsonElement root, string name)
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var property in Object(root, name))
        {
            if (property.Value.ValueKind != JsonValueKind.String) throw new SnapshotRefusedException("the entry \"" + Shown(property.Name) + "\" of \"" + name + "\" is not a text");
            if (!map.TryAdd(property.Name, property.Value.GetString()!)) throw new SnapshotRefusedException("\"" + name + "\" names \"" + Shown(property.Name) + "\" twice");
        }
        return map;
    }

    static Dictionary<string, long> Numbers(JsonElement root, string name)
    {
        var map = new Dictionary<string, long>(StringComparer.Ordinal);
        foreach (var property in Object(root, name))
        {
            if (property.Value.ValueKind != JsonValueKind.Number || !property.Value.TryGetInt32(out var number))
                throw new SnapshotRefusedException("the entry \"" + Shown(property.Name) + "\" of \"" + name + "\" is not a whole number");
            if (!map.TryAdd(property.Name, number)) throw new SnapshotRefusedException("\"" + name + "\" names \"" + Shown(property.Name) + "\" twice");
        }
        return map;
    }

    static JsonElement.ObjectEnumerator Object(JsonElement root, string name)
    {
        if (!root.TryGetProperty(name, out var value) || value.ValueKind != JsonValueKind.Object)
            throw new SnapshotRefusedException("its part \"" + name + "\" is missing");
        return value.EnumerateObject();
    }
}
