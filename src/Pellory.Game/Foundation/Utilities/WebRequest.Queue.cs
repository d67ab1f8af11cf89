using HttpRequest = Pellory.Engine.Services.WebRequest;

namespace Pellory.Game.Foundation.Utilities;

// The queue, which any thread may add to, and the routine that works through it on the game's thread.
public sealed partial class WebRequest
{
    private static readonly Queue<Request> requests = new();

    /// <summary>The routine of the request in hand; none between requests.</summary>
    public Routine? Downloader { get; private set; }

    public void DownloadData(HttpRequest request, Action<string, string, bool>? action) =>
        Enqueue(new(request, Request.RequestType.general) { generalAction = action });

    public void DownloadData(HttpRequest request, Action<string, byte[]?, bool>? action) =>
        Enqueue(new(request, Request.RequestType.bytes) { byteAction = action });

    public void DownloadImage(HttpRequest request, Action<string, Texture?, bool>? action) =>
        Enqueue(new(request, Request.RequestType.texture) { textureAction = action });

    /// <summary>Starts on the oldest queued request, dropping the one in hand without an answer.</summary>
    public void StartDownloader()
    {
        StopDownloader();
        Request? next;
        lock (requests)
        {
            if (!requests.TryDequeue(out next)) return;
        }
        Downloader = Run(next.type switch
        {
            Request.RequestType.bytes => GetByteDataFromURL(next),
            Request.RequestType.texture => GetImageFromURL(next),
            _ => GetDataFromURL(next),
        });
    }

    public void StopDownloader()
    {
        Downloader?.Stop();
        Downloader = null;
    }

    // The routine is started on the game's thread at the next frame, whichever thread queued the request.
    private void Enqueue(Request request)
    {
        lock (requests) requests.Enqueue(request);
        MainThread.Post(StartWhenIdle);
    }

    // A routine that was ended from outside, with its object switched off, no longer holds the queue up.
    private void StartWhenIdle()
    {
        if (Downloader is not { IsRunning: true }) StartDownloader();
    }
}
