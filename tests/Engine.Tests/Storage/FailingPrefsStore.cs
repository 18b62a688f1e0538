using Brewhaven.Engine.Storage;

namespace Brewhaven.Engine.Tests.Storage;

/// <summary>A memory store whose writes fail while <see cref="Failing"/> is set, like a full disk.</summary>
sealed class FailingPrefsStore : IPrefsStore
{
    public MemoryPrefsStore Inner { get; } = new();

    public bool Failing { get; set; }

    public int Attempts { get; private set; }

    public Dictionary<string, PrefValue> LoadAll() => Inner.LoadAll();

    public void Apply(IReadOnlyList<PrefChange> changes)
    {
        Attempts++;
        if (Failing) throw new IOException("No space left on device");
        Inner.Apply(changes);
    }

    public void Dispose() => Inner.Dispose();
}
