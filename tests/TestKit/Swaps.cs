namespace Brewhaven.TestKit;

/// <summary>
/// Process-wide services and settings a test changes, each put back on Dispose as it was found,
/// the last changed first.
/// </summary>
public sealed class Swaps : IDisposable
{
    readonly Stack<Action> restores = new();

    /// <summary>Notes the value <paramref name="get"/> reads now, then installs <paramref name="value"/>.</summary>
    public void Use<T>(Func<T> get, Action<T> set, T value)
    {
        var old = get();
        set(value);
        restores.Push(() => set(old));
    }

    public void Dispose()
    {
        while (restores.Count > 0) restores.Pop()();
    }
}
