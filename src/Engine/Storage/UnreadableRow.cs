namespace Brewhaven.Engine.Storage;

/// <summary>A stored row that is not a preference this game can read, kept as it was found.</summary>
/// <param name="Why">What is wrong with it, in plain words.</param>
sealed record UnreadableRow(RawCell Key, RawCell Kind, RawCell Value, string Why)
{
    /// <summary>For a log line, e.g. <c>"coins" (kind 1, the text "18": its kind holds integers)</c>.</summary>
    public string Describe() => Key.Plain() + " (kind " + Kind.Plain() + ", " + Value.Describe() + ": " + Why + ")";
}
