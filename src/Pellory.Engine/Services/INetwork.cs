namespace Pellory.Engine.Services;

/// <summary>The device's connection.</summary>
public interface INetwork
{
    bool IsReachable { get; }

    /// <summary>Never faults: whatever goes wrong is told by <see cref="WebReply.Error"/>.</summary>
    Task<WebReply> Send(WebRequest request);
}
