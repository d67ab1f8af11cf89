namespace Pellory.Engine.Services;

/// <summary>The outcome of a fetch of remote values.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Throttled,
    Error,
}
