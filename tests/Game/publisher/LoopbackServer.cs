/*
 * Serves one HTTP request per connection on a loopback port for the tests. The constructor starts
 * listening and accepts clients in the background, handing each to Serve, which reads the request,
 * records it, asks the test's function for an answer and sends it. That function runs on pool
 * threads, not on the test's thread, and the request list is shared under a lock. Dispose cancels
 * the token that the accept loop and the waits depend on.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Marigold.Tests;

/// <summary>A small web server on this machine that writes down what it is asked and answers as each test wants, well or badly.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>One request as it arrived.</summary>
    public sealed record Request(string Method, string Target, Dictionary<string, string> Headers, string Body);

    /// <summary>How to answer: a status and body, after a pause; raw bytes in place of an answer; or silence.</summary>
    public sealed record Answer(int Status = 200, byte[]? Body = null, double Pause = 0, byte[]? Raw = null, bool Silent = false)
    {
        public static Answer Text(string text, int status = 200) => new(status, Encoding.UTF8.GetBytes(text));
    }

    /// <summary>
    /// Port 0 lets the system pick a free port, so servers in different tests don't collide.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly List<Request> requests = [];

    public LoopbackServer(Func<Request, Answer> answer)
    {
        // Must come before Address is built, because the real port is known only once the listener
        // has started.
        listener.Start();
        Address = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";
        _ = Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                var client = await listener.AcceptTcpClientAsync(stop.Token);
                // Not awaited, so a paused or silent answer doesn't keep the next client waiting.
                _ = Task.Run(() => Serve(client, answer));
            }
        });
    }

    public string Address { get; }

    public List<Request> Requests
    {
        get
        {
            // Hands out a copy, so a test can walk it while Serve adds more requests from other
            // threads.
            lock (requests) return [.. requests];
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    async Task Serve(TcpClient client, Func<Request, Answer> answer)
    {
        using var _ = client;
        var stream = client.GetStream();
        var request = await Read(stream);
        if (request is null) return;
        // Recorded before the answer is worked out, so a test sees the request even while its
        // reply is paused or withheld.
        lock (requests) requests.Add(request);
        var reply = answer(request);
        if (reply.Silent)
        {
            // Holds the connection open until Dispose. The empty continuation swallows the
            // cancellation, so the method returns normally and closes the client.
            await Task.Delay(Timeout.Infinite, stop.Token).ContinueWith(_ => { });
            return;
        }
        if (reply.Pause > 0) await Task.Delay(TimeSpan.FromSeconds(reply.Pause), stop.Token).ContinueWith(_ => { });
        var body = reply.Body ?? [];
        // Raw replaces the whole response, status line included. Otherwise the length is counted
        // in bytes of the body, and the close header matches the single request per connection.
        var bytes = reply.Raw ?? [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {reply.Status} Status\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"), .. body];
        try
        {
            await stream.WriteAsync(bytes, stop.Token);
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException) { }
    }

    static async Task<Request?> Read(NetworkStream stream)
    {
        var head = new List<byte>();
        var one = new byte[1];
        // Reading one byte at a time stops exactly after the blank line, so no byte of the body is
        // lost to the head.
        while (!EndsWithBlankLine(head))
            if (await stream.ReadAsync(one) == 0) return null;
            else head.Add(one[0]);
        var lines = Encoding.ASCII.GetString([.. head]).Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        var first = lines[0].Split(' ');
        var headers = lines.Skip(1).Select(line => line.Split(':', 2)).ToDictionary(pair => pair[0].ToLowerInvariant(), pair => pair[1].Trim());
        var body = new byte[headers.TryGetValue("content-length", out var length) ? int.Parse(length, System.Globalization.CultureInfo.InvariantCulture) : 0];
        // One read may bring just part of the body, so reading goes on until the announced length
        // is filled.
        for (var read = 0; read < body.Length;) read += await stream.ReadAsync(body.AsMemory(read));
        return new(first[0], first[1], headers, Encoding.UTF8.GetString(body));
    }

    static bool EndsWithBlankLine(List<byte> head) =>
        head.Count >= 4 && head[^4] == '\r' && head[^3] == '\n' && head[^2] == '\r' && head[^1] == '\n';
}
