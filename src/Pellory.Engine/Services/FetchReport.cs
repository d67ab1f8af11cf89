namespace Pellory.Engine.Services;

/// <summary>How and when the latest fetch of remote values ended.</summary>
public readonly record struct FetchReport(FetchStatus Status, DateTime Time = default, DateTime ThrottledUntil = default);
