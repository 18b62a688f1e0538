namespace Brewhaven.Platform;

/// <summary>
/// The cloud saved-game service: one saved game per player, sent as a snapshot's bytes and
/// fetched back checked. Main thread; each call does its own small file or network work.
/// </summary>
public interface ICloudSaves
{
    /// <summary>Where the saves are kept, for log lines.</summary>
    string Where { get; }

    /// <summary>The saved game, checked whole; <see cref="CloudFetchResult.Found"/> only when every check passed.</summary>
    CloudFetch Fetch();

    /// <summary>Replaces the saved game with <paramref name="snapshot"/>, written by install <paramref name="deviceID"/>; the new identity, or why not.</summary>
    CloudUpload Upload(byte[] snapshot, int deviceID);
}

public enum CloudFetchResult
{
    /// <summary>No saved game yet.</summary>
    None,
    /// <summary>A saved game that passed every check.</summary>
    Found,
    /// <summary>Something is there that must not be applied: foreign, truncated, changed or of a newer format.</summary>
    Refused,
    /// <summary>The service could not be reached or read.</summary>
    Unreachable,
}

/// <param name="identity">The saved game and the version of it ("save id/checksum"); empty without one.</param>
/// <param name="problem">Why it was refused or unreachable, in plain words.</param>
public sealed record CloudFetch(CloudFetchResult result, Save.PrefsSaveFile? snapshot, string identity, string? problem)
{
    public static CloudFetch Nothing { get; } = new(CloudFetchResult.None, null, "", null);
}

/// <param name="identity">The saved game's identity after the upload; null when it failed.</param>
public sealed record CloudUpload(string? identity, string? problem)
{
    public bool ok => identity != null;
}
