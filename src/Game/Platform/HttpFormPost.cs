using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Brewhaven.Platform;

/// <summary>
/// Form posts over HttpClient, off the main thread: https only (plain http only to this machine),
/// no redirects, a reply of at most 64 KB of UTF-8 text, and an answer within the timeout.
/// Whatever goes wrong comes back as a failed reply; nothing throws into the game.
/// </summary>
public sealed class HttpFormPost : IFormPost, IDisposable
{
    public const int MaxReplyBytes = 64 * 1024;
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    readonly HttpClient client;
    readonly TimeSpan timeout;

    public HttpFormPost(TimeSpan? timeout = null)
    {
        this.timeout = timeout ?? DefaultTimeout;
        // A redirect could lead off https, so none is followed; the timeout is ours, per request.
        client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, ConnectTimeout = this.timeout })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxReplyBytes,
        };
        client.DefaultRequestHeaders.Accept.Add(new MediaTypeWithQualityHeaderValue("application/json"));
    }

    /// <summary>Whether the address may be posted to: https anywhere, http only to a loopback address.</summary>
    public static bool Allowed(string url, out string why)
    {
        why = "";
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            why = "not a web address: " + url;
            return false;
        }
        if (uri.Scheme == Uri.UriSchemeHttp && !IsLoopback(uri))
        {
            why = "plain http is only for this machine; " + uri.Host + " needs https";
            return false;
        }
        return true;
    }

    static bool IsLoopback(Uri uri) =>
        uri.IsLoopback || (IPAddress.TryParse(uri.DnsSafeHost, out var ip) && IPAddress.IsLoopback(ip));

    public void Post(string url, IReadOnlyList<KeyValuePair<string, string>> fields, Action<FormReply> done)
    {
        if (!Allowed(url, out var why))
        {
            MainThread.Post(() => done(FormReply.Failed(why)));
            return;
        }
        var copy = fields.ToArray();
        _ = Task.Run(async () =>
        {
            var reply = await Send(url, copy).ConfigureAwait(false);
            MainThread.Post(() => done(reply));
        });
    }

    async Task<FormReply> Send(string url, KeyValuePair<string, string>[] fields)
    {
        using var limit = new CancellationTokenSource(timeout);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new FormUrlEncodedContent(fields) };
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            if (status is < 200 or > 299)
                return FormReply.Failed("HTTP " + status + " " + response.ReasonPhrase, status);
            if (response.Content.Headers.ContentLength > MaxReplyBytes)
                return FormReply.Failed("the reply is larger than " + MaxReplyBytes / 1024 + " KB", status);
            var bytes = await ReadCapped(response.Content, limit.Token).ConfigureAwait(false);
            if (bytes == null) return FormReply.Failed("the reply is larger than " + MaxReplyBytes / 1024 + " KB", status);
            try { return FormReply.Answered(new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes), status); }
            catch (DecoderFallbackException) { return FormReply.Failed("the reply is not UTF-8 text", status); }
        }
        catch (OperationCanceledException) when (limit.IsCancellationRequested)
        {
            return FormReply.Failed("no answer within " + timeout.TotalSeconds.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture) + " s");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException)
        {
            return FormReply.Failed(e.Message);
        }
    }

    /// <summary>The body, or null once it passes the cap (a server that sends no length is read only that far).</summary>
    static async Task<byte[]?> ReadCapped(HttpContent content, CancellationToken cancel)
    {
        await using var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        var buffer = new byte[MaxReplyBytes + 1];
        var filled = 0;
        while (filled < buffer.Length)
        {
            var read = await stream.ReadAsync(buffer.AsMemory(filled), cancel).ConfigureAwait(false);
            if (read == 0) return buffer[..filled];
            filled += read;
        }
        return null;
    }

    public void Dispose() => client.Dispose();
}
