using Brewhaven.Save;

namespace Brewhaven.Platform;

/// <summary>A cloud that keeps one saved game in memory, checked like the real one; for tests and until the host installs one.</summary>
public sealed class MemoryCloudSaves : ICloudSaves
{
    byte[]? bytes;
    string identity = "";
    int uploads;

    public string Where => "the in-memory cloud";

    /// <summary>The bytes kept, exactly as uploaded (or as a test put them).</summary>
    public byte[]? Bytes => bytes;

    public int UploadCount => uploads;

    /// <summary>When set, uploads fail with this reason (a full or unreachable cloud).</summary>
    public string? failUploads;

    public CloudFetch Fetch()
    {
        if (bytes == null) return CloudFetch.Nothing;
        try
        {
            return new CloudFetch(CloudFetchResult.Found, PrefsSaveFileBytes.FromBytes(bytes), identity, null);
        }
        catch (SnapshotRefusedException e)
        {
            return new CloudFetch(CloudFetchResult.Refused, null, identity, "The cloud save in " + Where + " was not used: " + e.Message + ".");
        }
    }

    public CloudUpload Upload(byte[] snapshot, int deviceID)
    {
        if (failUploads != null) return new CloudUpload(null, failUploads);
        bytes = (byte[])snapshot.Clone();
        uploads++;
        identity = "memory/" + FolderCloudSaves.Checksum(bytes)[..16];
        return new CloudUpload(identity, null);
    }

    /// <summary>Puts raw bytes in the cloud as if another install had sent them.</summary>
    public void Put(byte[] raw, string id = "memory/other")
    {
        bytes = raw;
        identity = id;
    }

    public void Clear()
    {
        bytes = null;
        identity = "";
        uploads = 0;
        failUploads = null;
    }
}
