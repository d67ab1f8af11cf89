using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Pellory.Engine.Storage;
using static Pellory.Editor.Backend.QVPHPRequest;

namespace Pellory.Editor.Backend;

/// <summary>The level-data back end inside the editor, for when no other is set.</summary>
/// <remarks>
/// It speaks HTTP on this machine's loopback address only, on a free port, with a new access token at each start that every request must
/// carry. It answers one request at a time.
/// </remarks>
public sealed class LevelBackend : IDisposable
{
    private const int PortAttempts = 10;

    private readonly HttpListener _listener;
    private readonly LevelStore _store;
    private readonly byte[] _token = Encoding.UTF8.GetBytes(AccessToken.New());

    private LevelBackend(HttpListener listener, LevelStore store, int port)
    {
        (_listener, _store) = (listener, store);
        Address = $"http://127.0.0.1:{port}/?token={Encoding.UTF8.GetString(_token)}";
        _ = Task.Factory.StartNew(Serve, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default).Unwrap();
    }

    /// <summary>Where to send requests, with the token: the value for <see cref="REDataStore.BackendURL"/>.</summary>
    public string Address { get; }

    /// <summary>Opens the store in the data folder, seeding what it lacks from the shipped documents, and starts answering.</summary>
    /// <exception cref="InvalidDataException">A stored document cannot be read; it is left as it is.</exception>
    /// <exception cref="IOException">The store cannot be written.</exception>
    /// <exception cref="HttpListenerException">No port could be had.</exception>
    public static LevelBackend Start(string dataFolder, LevelSeeds seeds) => Start(dataFolder, seeds, Disk.Real);

    internal static LevelBackend Start(string dataFolder, LevelSeeds seeds, Disk disk)
    {
        var store = new LevelStore(dataFolder, seeds, disk);
        for (int attempt = 1; ; attempt++)
        {
            // Another program may take the free port between the look and the start.
            int port = FreePort();
            var listener = new HttpListener { Prefixes = { $"http://127.0.0.1:{port}/" } };
            try
            {
                listener.Start();
                return new(listener, store, port);
            }
            catch (HttpListenerException) when (attempt < PortAttempts)
            {
                listener.Close();
            }
        }
    }

    public void Dispose() => _listener.Close();

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext exchange;
            try
            {
                exchange = await _listener.GetContextAsync().ConfigureAwait(false);
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            await Answer(exchange).ConfigureAwait(false);
        }
    }

    private async Task Answer(HttpListenerContext exchange)
    {
        try
        {
            byte[] reply = await Reply(exchange.Request).ConfigureAwait(false);
            var response = exchange.Response;
            (response.StatusCode, response.ContentType, response.ContentLength64) = (200, "application/json; charset=utf-8", reply.Length);
            await response.OutputStream.WriteAsync(reply).ConfigureAwait(false);
            response.Close();
        }
        catch (Exception exception) when (exception is HttpListenerException or IOException or ObjectDisposedException)
        {
            // The caller went away before the reply.
            exchange.Response.Abort();
        }
        catch (Exception exception)
        {
            // A fault of ours must not end the answering of the requests that follow.
            Log.Exception(exception);
            exchange.Response.Abort();
        }
    }

    private async Task<byte[]> Reply(HttpListenerRequest request)
    {
        if (!CarriesToken(request)) return LevelStore.Reply(PHPResponseType.failed);
        if (request.HttpMethod != "POST") return LevelStore.Reply(PHPResponseType.bad_input);

        using var reader = new StreamReader(request.InputStream, Encoding.UTF8);
        return BackendForm.Read(await reader.ReadToEndAsync().ConfigureAwait(false)) is { } form
            ? _store.Answer(form)
            : LevelStore.Reply(PHPResponseType.bad_input);
    }

    private bool CarriesToken(HttpListenerRequest request) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(AccessToken.Of(request.RawUrl ?? "")), _token);
}
