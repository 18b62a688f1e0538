namespace Brewhaven.Platform;

/// <summary>One web request made to learn whether the internet can be reached; polled each frame.</summary>
public interface IConnectionRequest
{
    bool isDone { get; }

    /// <summary>0 while nothing came back, 1 once the reply began.</summary>
    float progress { get; }

    /// <summary>Why the request failed, once done; null when a reply came.</summary>
    string? error { get; }

    void Abort();
}

/// <summary>Starts connection requests against one address.</summary>
public interface IConnectionCheck
{
    IConnectionRequest Begin();
}

/// <summary>
/// The connection check the game uses: the host installs <see cref="HttpConnectionCheck"/>
/// against the build's address, tests one against the loopback; until then every check reports no connection.
/// </summary>
public static class ConnectionCheck
{
    /// <summary>The build's address for the check: a public site that is always up.</summary>
    public const string DesktopAddress = "https://www.wikipedia.org/";

    public static IConnectionCheck Service { get; private set; } = new NoConnection();

    public static void Use(IConnectionCheck? service) => Service = service ?? new NoConnection();

    sealed class NoConnection : IConnectionCheck, IConnectionRequest
    {
        public IConnectionRequest Begin() => this;
        public bool isDone => true;
        public float progress => 0;
        public string? error => "no connection check is set up";
        public void Abort() { }
    }
}

/// <summary>A GET of one address over HTTP(S); any reply at all counts as connected.</summary>
public sealed class HttpConnectionCheck(Uri address, TimeSpan? timeout = null) : IConnectionCheck
{
    static readonly HttpClient client = new(new SocketsHttpHandler { AllowAutoRedirect = false, ConnectTimeout = TimeSpan.FromSeconds(15) });

    public Uri Address { get; } = address.Scheme is "http" or "https" ? address : throw new ArgumentException("Only http and https addresses are checked", nameof(address));

    public IConnectionRequest Begin() => new Request(Address, timeout ?? TimeSpan.FromSeconds(30));

    sealed class Request : IConnectionRequest
    {
        readonly CancellationTokenSource cancel = new();
        volatile bool done;
        volatile bool replied;
        volatile string? failure;

        public Request(Uri address, TimeSpan timeout)
        {
            cancel.CancelAfter(timeout);
            _ = Run(address);
        }

        async Task Run(Uri address)
        {
            try
            {
                using var reply = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
                replied = true;
            }
            catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
            {
                failure = e is OperationCanceledException ? "no reply in time" : e.Message;
            }
            finally { done = true; }
        }

        public bool isDone => done;
        public float progress => replied ? 1f : 0f;
        public string? error => done && !replied ? failure ?? "no reply" : null;
        public void Abort() => cancel.Cancel();
    }
}
