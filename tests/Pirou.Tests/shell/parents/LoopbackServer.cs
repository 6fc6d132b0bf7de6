/*
 * Answers HTTP requests with scripted replies on a loopback port. The constructor starts an accept
 * loop in the background, and each connection gets its own task, which reads the request head,
 * records the path in Asked and runs the Reply stored under it. Tests put replies in Replies
 * before asking for a path under Root. Dispose cancels the token shared by the loop, the reads and
 * the replies.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;

namespace Pirou.Tests;

/// <summary>A real HTTP server on this machine alone, which can also answer badly. A path with no reply gets a 404.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so the real one is known only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();

    public LoopbackServer()
    {
        listener.Start();
        Root = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    public delegate Task Reply(Stream client, CancellationToken closing);

    /// <summary>
    /// Writes nothing and holds the connection open until Dispose cancels the wait.
    /// </summary>
    public static Reply Silence => (_, closing) => Task.Delay(Timeout.Infinite, closing);

    public string Root { get; }
    public ConcurrentDictionary<string, Reply> Replies { get; } = [];
    public ConcurrentQueue<string> Asked { get; } = [];

    /// <summary>
    /// Each line in headers must end in CRLF, because Content-Length is appended straight after it.
    /// The length counts bytes: "é" sent through Text gives 2.
    /// </summary>
    public static Reply Body(byte[] body, int status = 200, string headers = "") => async (client, closing) =>
        await client.WriteAsync((byte[])[.. Head(status, $"{headers}Content-Length: {body.Length}\r\n"), .. body], closing);

    public static Reply Text(string text, int status = 200) => Body(Encoding.UTF8.GetBytes(text), status);

    public static Reply Redirect(string location) => Body([], 302, $"Location: {location}\r\n");

    /// <summary>A body that never ends, sent in pieces of a size with a pause after each.</summary>
    public static Reply Endless(int pieceBytes, int pauseMilliseconds) => async (client, closing) =>
    {
        // No Content-Length is sent, so the client can't tell that more is coming except by
        // reading on.
        await client.WriteAsync(Head(200, ""), closing);
        while (true)
        {
            await client.WriteAsync(new byte[pieceBytes], closing);
            await Task.Delay(pauseMilliseconds, closing);
        }
    };

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private static byte[] Head(int status, string headers) => Encoding.ASCII.GetBytes($"HTTP/1.1 {status} -\r\nConnection: close\r\n{headers}\r\n");

    private async Task Listen()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    private async Task Serve(TcpClient connection)
    {
        using (connection)
        {
            var request = new StreamReader(connection.GetStream());
            // "GET /a HTTP/1.1" gives "/a"; a connection closed before any line gives "".
            string path = (await request.ReadLineAsync(closing.Token))?.Split(' ')[1] ?? "";
            while (await request.ReadLineAsync(closing.Token) is { Length: > 0 })
                continue;
            // Recorded before the reply runs, so a client that has an answer finds its path here
            // already.
            Asked.Enqueue(path);
            await Replies.GetValueOrDefault(path, Text("", 404))(connection.GetStream(), closing.Token);
        }
    }
}
