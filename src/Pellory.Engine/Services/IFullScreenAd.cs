namespace Pellory.Engine.Services;

/// <summary>A loaded advert that can cover the game once.</summary>
public interface IFullScreenAd : IDisposable
{
    event Action? Opened;

    event Action? Closed;

    event Action? FailedToShow;

    bool CanShow { get; }

    /// <param name="rewarded">Called once a reward is earned, which may be a little after <see cref="Closed"/>.</param>
    void Show(Action? rewarded = null);
}
