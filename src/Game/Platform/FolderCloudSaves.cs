using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;
using Brewhaven.Save;

namespace Brewhaven.Platform;

/// <summary>
/// The desktop's cloud: a folder (any synced folder) holding the snapshot's bytes as the game
/// wrote them and, beside them, a checksum file naming them with their length and SHA-256.
/// </summary>
/// <remarks>
/// Each upload writes the bytes under a name of their own, then the checksum file; both are
/// written to a temporary file, forced to the disk and moved into place, and the checksum
/// file's move is what makes the new save the current one, so a crash or a sync caught halfway
/// leaves the previous save whole. A fetch takes nothing on trust: a checksum file that is not
/// ours or of a newer format, bytes that are missing, cut short or changed, or bytes that are no
/// snapshot this game could have written are refused with one plain reason.
/// </remarks>
public sealed class FolderCloudSaves(string folder) : ICloudSaves
{
    public const string ChecksumFileName = "brewhaven-cloud.json";
    const string SavePrefix = "brewhaven-save-";
    const string SaveSuffix = ".json";
    /// <summary>The checksum file's own format; a newer game may write a newer one.</summary>
    public const int ChecksumFormat = 1;
    const int MaxChecksumFile = 64 * 1024;

    public string Folder { get; } = Path.GetFullPath(folder);

    public string Where => Folder;

    public string ChecksumPath => Path.Combine(Folder, ChecksumFileName);

    /// <summary>SHA-256 of the bytes in lower-case hex.</summary>
    public static string Checksum(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    public CloudFetch Fetch()
    {
        byte[] manifestBytes;
        try
        {
            var info = new FileInfo(ChecksumPath);
            if (!info.Exists) return CloudFetch.Nothing;
            if (info.Length > MaxChecksumFile) return Refused("", ChecksumFileName + " is not a Brewhaven cloud save");
            manifestBytes = File.ReadAllBytes(ChecksumPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new CloudFetch(CloudFetchResult.Unreachable, null, "", "The cloud folder " + Folder + " cannot be read: " + e.Message);
        }

        if (ReadManifest(manifestBytes, out var manifest) is { } manifestProblem) return Refused("", manifestProblem);
        var identity = manifest.saveId + "/" + manifest.sha256[..16];

        byte[] bytes;
        try
        {
            var path = Path.Combine(Folder, manifest.file);
            if (!File.Exists(path)) return Refused(identity, "its save " + manifest.file + " is missing (a sync still under way?)");
            var length = new FileInfo(path).Length;
            if (length < manifest.length) return Refused(identity, "its save is cut short (" + length.ToString(CultureInfo.InvariantCulture) + " of " + manifest.length.ToString(CultureInfo.InvariantCulture) + " bytes)");
            if (length > manifest.length) return Refused(identity, "its save is longer than written (" + length.ToString(CultureInfo.InvariantCulture) + " bytes, not " + manifest.length.ToString(CultureInfo.InvariantCulture) + ")");
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new CloudFetch(CloudFetchResult.Unreachable, null, identity, "The cloud folder " + Folder + " cannot be read: " + e.Message);
        }
        if (bytes.Length != manifest.length) return Refused(identity, "its save changed while it was read");
        if (!string.Equals(Checksum(bytes), manifest.sha256, StringComparison.Ordinal)) return Refused(identity, "its save was changed after it was written (the checksum does not match)");

        PrefsSaveFile snapshot;
        try { snapshot = PrefsSaveFileBytes.FromBytes(bytes); }
        catch (SnapshotRefusedException e) { return Refused(identity, e.Message); }
        if (snapshot.deviceID != manifest.writtenBy) return Refused(identity, "its save does not match its checksum file");
        return new CloudFetch(CloudFetchResult.Found, snapshot, identity, null);
    }

    public CloudUpload Upload(byte[] snapshot, int deviceID)
    {
        var sha = Checksum(snapshot);
        var file = SavePrefix + sha[..16] + SaveSuffix;
        try
        {
            Directory.CreateDirectory(Folder);
            // The save keeps its identity across uploads; a folder without a readable one starts a new save.
            string? previousFile = null;
            var saveId = Guid.NewGuid().ToString("N");
            if (File.Exists(ChecksumPath) && new FileInfo(ChecksumPath).Length <= MaxChecksumFile
                && ReadManifest(File.ReadAllBytes(ChecksumPath), out var previous) == null)
            {
                saveId = previous.saveId;
                previousFile = previous.file;
            }

            AtomicFile.WriteDurably(Path.Combine(Folder, file), snapshot);
            AtomicFile.WriteDurably(ChecksumPath, WriteManifest(new Manifest(saveId, file, snapshot.Length, sha, deviceID)));
            foreach (var old in Directory.EnumerateFiles(Folder, SavePrefix + "*" + SaveSuffix))
            {
                var name = Path.GetFileName(old);
                // The one just replaced stays a while: another install may still be reading it.
                if (name != file && name != previousFile && IsSaveName(name)) TryDelete(old);
            }
            return new CloudUpload(saveId + "/" + sha[..16], null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new CloudUpload(null, "The cloud folder " + Folder + " cannot be written: " + e.Message);
        }
    }

    CloudFetch Refused(string identity, string reason) =>
        new(CloudFetchResult.Refused, null, identity, "The cloud save in " + Folder + " was not used: " + reason + ".");

    readonly record struct Manifest(string saveId, string file, long length, string sha256, int writtenBy);

    static byte[] WriteManifest(Manifest m)
    {
        var buffer = new System.Buffers.ArrayBufferWriter<byte>(512);
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString("game", PrefsSaveFileBytes.Game);
            json.WriteNumber("format", ChecksumFormat);
            json.WriteString("saveId", m.saveId);
            json.WriteString("file", m.file);
            json.WriteNumber("length", m.length);
            json.WriteString("sha256", m.sha256);
            json.WriteNumber("writtenBy", m.writtenBy);
            json.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Null and the manifest when the checksum file is ours and whole, else why not.</summary>
    static string? ReadManifest(byte[] bytes, out Manifest manifest)
    {
        manifest = default;
        try
        {
            using var document = JsonDocument.Parse(bytes, new JsonDocumentOptions { MaxDepth = 2 });
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("game", out var game) || game.ValueKind != JsonValueKind.String || game.GetString() != PrefsSaveFileBytes.Game)
                return ChecksumFileName + " is not a Brewhaven cloud save";
            if (!root.TryGetProperty("format", out var format) || !format.TryGetInt32(out var number) || number < 1)
                return "its checksum file is damaged";
            if (number > ChecksumFormat)
                return "it was written by a newer version of the game (cloud format " + number.ToString(CultureInfo.InvariantCulture) + ", this one reads up to " + ChecksumFormat.ToString(CultureInfo.InvariantCulture) + ")";
            var saveId = Text(root, "saveId");
            var file = Text(root, "file");
            var sha = Text(root, "sha256");
            if (saveId is not { Length: 32 } || !IsHex(saveId) || file == null || !IsSaveName(file) || sha is not { Length: 64 } || !IsHex(sha)
                || !root.TryGetProperty("length", out var length) || !length.TryGetInt64(out var bytesLong) || bytesLong < 0 || bytesLong > PrefsSaveFileBytes.MaxBytes
                || !root.TryGetProperty("writtenBy", out var writer) || !writer.TryGetInt32(out var writtenBy))
                return "its checksum file is damaged";
            manifest = new Manifest(saveId, file, bytesLong, sha, writtenBy);
            return null;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            return ChecksumFileName + " is not a Brewhaven cloud save (" + e.Message + ")";
        }
    }

    static string? Text(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    // Only names this store makes: a checksum file cannot point the game at another path.
    static bool IsSaveName(string name) =>
        name.Length == SavePrefix.Length + 16 + SaveSuffix.Length && name.StartsWith(SavePrefix, StringComparison.Ordinal)
        && name.EndsWith(SaveSuffix, StringComparison.Ordinal) && IsHex(name.AsSpan(SavePrefix.Length, 16));

    static bool IsHex(ReadOnlySpan<char> text)
    {
        foreach (var c in text) if (c is not ((>= '0' and <= '9') or (>= 'a' and <= 'f'))) return false;
        return true;
    }

    static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Debug.Log("Could not remove the old cloud save " + path + ": " + e.Message); }
    }
}
