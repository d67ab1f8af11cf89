/*
 * Turns each web request into a reply, putting failures in its Error instead of throwing them at
 * the caller. Send checks the address and the connection, then Exchange does the transfer through
 * one HttpClient that the requests share.
 */
namespace Pellory.Desktop.Services;

/// <summary>Real HTTP, to the addresses that the game is given.</summary>
internal sealed class HttpNetwork(bool online) : INetwork, IDisposable
{
    /// <summary>
    /// The client's own limit is off because each request brings its own, which Exchange enforces
    /// with a token.
    /// </summary>
    private readonly Lazy<HttpClient> _client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    public bool IsReachable => online;

    public async Task<WebReply> Send(WebRequest request)
    {
        if (!Uri.TryCreate(request.Address, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            return new() { Error = "Not an http or https address." };
        }
        // A server on this same machine can still be reached when offline.
        if (!online && !address.IsLoopback) return new() { Error = "There is no network connection." };

        try
        {
            return await Exchange(request, address).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            return new() { Error = "The request timed out." };
        }
        catch (Exception exception)
        {
            // Of any kind: a server's malformed redirect, for one, is no HttpRequestException.
            return new() { Error = exception.Message };
        }
    }

    public void Dispose()
    {
        // Reading Value unasked would make a client only to dispose of it.
        if (_client.IsValueCreated) _client.Value.Dispose();
    }

    private async Task<WebReply> Exchange(WebRequest request, Uri address)
    {
        using var message = new HttpRequestMessage(request.Method, address) { Content = request.Body };
        foreach (var (name, value) in request.Headers)
        {
            // Headers that describe the body, such as Content-Type, are refused by the message and
            // belong to its content; without a body they are dropped.
            if (!message.Headers.TryAddWithoutValidation(name, value)) message.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        // One deadline covers both the sending and the reading of the body.
        using var deadline = new CancellationTokenSource(request.Timeout);
        using var response = await _client.Value.SendAsync(message, deadline.Token).ConfigureAwait(false);
        // An unsuccessful status still returns its headers and bytes: a 404 gives Status 404 and
        // an Error beginning "HTTP 404".
        return new()
        {
            Status = (int)response.StatusCode,
            Error = response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}",
            Headers = response.Headers.Concat(response.Content.Headers)
                .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase),
            Bytes = await response.Content.ReadAsByteArrayAsync(deadline.Token).ConfigureAwait(false),
        };
    }
}
