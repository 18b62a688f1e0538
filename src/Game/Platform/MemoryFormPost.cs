namespace Brewhaven.Platform;

/// <summary>A form poster for tests: keeps every post and answers each with the next scripted reply (or a failure when none is left).</summary>
public sealed class MemoryFormPost : IFormPost
{
    readonly Queue<FormReply> replies = new();

    public readonly List<(string url, KeyValuePair<string, string>[] fields)> posts = new();

    public MemoryFormPost Answer(FormReply reply)
    {
        replies.Enqueue(reply);
        return this;
    }

    public void Post(string url, IReadOnlyList<KeyValuePair<string, string>> fields, Action<FormReply> done)
    {
        posts.Add((url, fields.ToArray()));
        var reply = replies.Count > 0 ? replies.Dequeue() : FormReply.Failed("no reply scripted");
        MainThread.Post(() => done(reply));
    }
}
