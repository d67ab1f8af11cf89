/*
 * Answers HTTP requests over plain TCP, one request to a connection. The constructor starts the
 * listener and an accept loop, and each accepted client gets a task of its own that reads the
 * request, records it, asks the delegate and writes the reply. These tasks can overlap, so the
 * delegate may be called from several threads at once, and the shared collections are concurrent
 * ones. Dispose closes the listener and the clients, including those left hanging.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pellory.Tests.Shared;

/// <summary>A web server on a free port of this machine.</summary>
/// <remarks>A request for which <c>answer</c> gives nothing is left hanging.</remarks>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Func<Request, Reply?> _answer;
    private readonly ConcurrentQueue<Request> _requests = [];
    private readonly ConcurrentBag<TcpClient> _clients = [];

    public LoopbackServer(Func<Request, Reply?> answer)
    {
        _answer = answer;
        _listener.Start();
        // Port 0 lets the system choose, so the real port is known only after Start.
        Address = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    /// <summary>Without a closing slash.</summary>
    public string Address { get; }

    public IReadOnlyCollection<Request> Requests => _requests;

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in _clients) client.Dispose();
    }

    // Latin-1 has one character for each byte, so the length of a body counts both.
    private static async Task<Request> ReadRequest(Stream stream)
    {
        // The reply goes out on the same stream, so the reader must not close it.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        string[] start = (await reader.ReadLineAsync())!.Split(' ');
        // Header names ignore case. The blank line after the headers does not split in two, which
        // ends the loop, and a repeated name keeps its last value.
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value]) headers[name] = value;
        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        // The reader may already have buffered part of the body, so the body is read through it
        // and not from the stream.
        if (body.Length > 0) await reader.ReadBlockAsync(body);
        return new(start[0], start[1], headers, Encoding.Latin1.GetBytes(body));
    }

    private async Task Listen()
    {
        while (true) _ = Serve(await _listener.AcceptTcpClientAsync());
    }

    private async Task Serve(TcpClient client)
    {
        _clients.Add(client);
        var stream = client.GetStream();
        var request = await ReadRequest(stream);
        // Recorded before the answer is sought, so a request left hanging is listed too.
        _requests.Enqueue(request);
        if (_answer(request) is not { } reply) return;

        string[] head = [$"HTTP/1.1 {reply.Status} Answer", $"Content-Length: {reply.Body.Length}", "Connection: close", .. reply.Headers];
        await stream.WriteAsync(Encoding.Latin1.GetBytes(string.Join("\r\n", head) + "\r\n\r\n"));
        // A HEAD reply still states the length of the body, but must not carry it.
        if (request.Method != "HEAD") await stream.WriteAsync(reply.Body);
        client.Dispose();
    }

    public sealed record Request(string Method, string Path, IReadOnlyDictionary<string, string> Headers, byte[] Body)
    {
        public string Text => Encoding.UTF8.GetString(Body);
    }

    /// <param name="Headers">Whole lines, as <c>Name: value</c>.</param>
    public sealed record Reply(int Status, byte[] Body, params string[] Headers)
    {
        public Reply(int status, string text, params string[] headers) : this(status, Encoding.UTF8.GetBytes(text), headers) { }
    }
}
