namespace Brewhaven.Platform;

/// <summary>The form poster the game uses; the host installs the desktop one, tests their own.</summary>
public static class WebForms
{
    static readonly ProcessState processState = ProcessState.Register(() => Client = Unreachable.Instance);

    /// <summary>Until a host installs one, every post fails: the game never reaches the network on its own.</summary>
    public static IFormPost Client { get; private set; } = Unreachable.Instance;

    public static void Use(IFormPost client) => Client = client;

    sealed class Unreachable : IFormPost
    {
        public static readonly Unreachable Instance = new();

        public void Post(string url, IReadOnlyList<KeyValuePair<string, string>> fields, Action<FormReply> done) =>
            MainThread.Post(() => done(FormReply.Failed("no network service in this run")));
    }
}
