using System.Collections.Concurrent;

namespace Pellory.Tests.Game.Platform.Ads;

/// <summary>A connection that also reads "file:" addresses from the disk, as some devices' web clients do.</summary>
internal sealed class FileReadingNetwork(INetwork web) : INetwork
{
    public ConcurrentQueue<string> Addresses { get; } = [];

    public bool IsReachable => web.IsReachable;

    public Task<WebReply> Send(WebRequest request)
    {
        Addresses.Enqueue(request.Address);
        return request.Address.StartsWith("file:", StringComparison.Ordinal)
            ? Task.FromResult(new WebReply { Bytes = File.ReadAllBytes(new Uri(request.Address).LocalPath) })
            : web.Send(request);
    }
}
