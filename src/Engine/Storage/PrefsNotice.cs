namespace Brewhaven.Engine.Storage;

/// <summary>
/// Something the preference store did that the player should hear about: saved data it could
/// not read, and where it kept that data rather than deleting it.
/// </summary>
/// <param name="Detail">What happened and what was done, in plain English, as it was logged.</param>
/// <param name="KeptIn">
/// Where the data that could not be read now is (a file beside prefs.db, or prefs.db's table of
/// unreadable rows), for the player or a maintainer to find; null when there was nothing to keep.
/// </param>
public sealed record PrefsNotice(string Detail, string? KeptIn);
