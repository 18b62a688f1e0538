/*
 * Gives the promotion tests a server whose reply they control byte for byte, including replies no
 * proper server would send. The constructor starts listening and launches Serve, which accepts
 * connections until Dispose and hands each one to Answer. Answer reads the request to its end,
 * then writes the fixed reply and closes, or waits without a word when the reply is null. The stop
 * token ends all the waiting.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brewhaven.Game.Scenes.Tests.Promo;

/// <summary>A server on loopback that answers every request with one fixed raw HTTP reply, or never answers.</summary>
sealed class HostileServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so servers in parallel tests do not collide.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly byte[]? reply;

    /// <summary>
    /// The real port is known only once the listener has started, which the constructor sees to.
    /// </summary>
    public string Url => "http://127.0.0.1:" + ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <param name="reply">The whole reply, head and body; null to hold the connection open without a word.</param>
    HostileServer(byte[]? reply)
    {
        this.reply = reply;
        listener.Start();
        // Not awaited: the loop runs beside the test until the server is disposed.
        _ = Serve();
    }

    /// <summary>A 200 reply with this body; <paramref name="withLength"/> false leaves the length out, so only reading tells its size.</summary>
    public static HostileServer Answering(string body, bool withLength = true, string type = "application/json") =>
        Answering(Encoding.UTF8.GetBytes(body), withLength, type);

    public static HostileServer Answering(byte[] bytes, bool withLength = true, string type = "application/json")
    {
        // The length counts bytes, not characters. Without it, the closing of the connection is
        // what marks the end of the body.
        var head = "HTTP/1.1 200 OK\r\nContent-Type: " + type + "\r\nConnection: close\r\n" + (withLength ? "Content-Length: " + bytes.Length + "\r\n" : "") + "\r\n";
        return new HostileServer([.. Encoding.ASCII.GetBytes(head), .. bytes]);
    }

    public static HostileServer Silent() => new(null);

    async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            // Stopping the server ends a pending accept with one of these exceptions, so they are
            // the normal way out of the loop.
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException) { return; }
            // Not awaited, so a connection held open in silence does not keep the next one from
            // being accepted.
            _ = Answer(client);
        }
    }

    async Task Answer(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                await ReadRequest(stream);
                // The endless delay finishes only by cancellation, when the server is disposed.
                if (reply == null) await Task.Delay(Timeout.Infinite, stop.Token);
                else await stream.WriteAsync(reply, stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or IOException or SocketException) { }
        }
    }

    /// <summary>Reads the whole request (its content does not matter), so closing after the reply never resets the connection.</summary>
    async Task ReadRequest(NetworkStream stream)
    {
        var seen = new List<byte>();
        var buffer = new byte[4096];
        int headEnd;
        // The head may arrive in several pieces, so reading goes on until its closing blank line
        // is in the buffer.
        while ((headEnd = HeadEnd(seen)) < 0)
        {
            var got = await stream.ReadAsync(buffer, stop.Token);
            if (got == 0) return;
            seen.AddRange(buffer.AsSpan(0, got).ToArray());
        }
        var head = Encoding.ASCII.GetString(seen.ToArray(), 0, headEnd);
        // A request with no length header gives 0, and then no body is waited for.
        var length = head.Split("\r\n").Where(l => l.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
            .Select(l => int.Parse(l["Content-Length:".Length..].Trim(), System.Globalization.CultureInfo.InvariantCulture)).FirstOrDefault();
        // Part of the body may have come along with the head. With headEnd 100, 130 bytes seen and
        // a length of 50, 130 - 100 - 4 = 26 are already here and 24 are left.
        var left = length - (seen.Count - headEnd - 4);
        while (left > 0)
        {
            var got = await stream.ReadAsync(buffer.AsMemory(0, Math.Min(buffer.Length, left)), stop.Token);
            if (got == 0) return;
            left -= got;
        }
    }

    /// <summary>
    /// Gives the index where the blank line's four bytes begin, or -1 when they are not all there
    /// yet, as with fewer than four bytes.
    /// </summary>
    static int HeadEnd(List<byte> seen)
    {
        for (var i = 0; i + 3 < seen.Count; i++)
            if (seen[i] == '\r' && seen[i + 1] == '\n' && seen[i + 2] == '\r' && seen[i + 3] == '\n') return i;
        return -1;
    }

    public void Dispose()
    {
        // Cancelled first, so that the accept, the reads and the silent waits are released before
        // the listener and the token source go.
        stop.Cancel();
        listener.Stop();
        stop.Dispose();
    }
}
