namespace Brewhaven.Platform;

/// <summary>
/// What a form post came back with: the reply text of a 2xx answer, or why there is none
/// (no connection, a refusal status, too slow, too large). <see cref="status"/> is the HTTP
/// status, 0 when no answer arrived at all.
/// </summary>
public sealed record FormReply(string? text, string? error, int status)
{
    public bool ok => error == null;

    public static FormReply Answered(string text, int status = 200) => new(text, null, status);

    public static FormReply Failed(string error, int status = 0) => new(null, error, status);
}

/// <summary>Posts a URL-encoded form to a web address; the answer comes back on the main thread.</summary>
public interface IFormPost
{
    /// <summary>Sends the fields in order; <paramref name="done"/> runs once, on the main thread, during a later frame.</summary>
    void Post(string url, IReadOnlyList<KeyValuePair<string, string>> fields, Action<FormReply> done);
}
