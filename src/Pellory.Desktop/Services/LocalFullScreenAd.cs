/*
 * Plays out a full-screen advert as a series of main-thread posts, with the Outcome of its
 * LocalAds choosing which events come.
 */
namespace Pellory.Desktop.Services;

/// <summary>An advert that opens in the frame after it is asked to, and closes in the next.</summary>
internal sealed class LocalFullScreenAd(LocalAds service) : IFullScreenAd
{
    public event Action? Opened;

    public event Action? Closed;

    public event Action? FailedToShow;

    public bool CanShow { get; private set; } = true;

    public void Show(Action? rewarded = null)
    {
        if (!CanShow || service.Outcome == AdOutcome.Throws) throw new InvalidOperationException("The advert cannot be shown.");
        // An advert is used up by one showing, even one that then fails.
        CanShow = false;
        if (service.Outcome == AdOutcome.FailsToShow)
        {
            AfterFrames(1, () => FailedToShow?.Invoke());
            return;
        }

        AfterFrames(1, () => Opened?.Invoke());
        // Queued ahead of the close, so a delay of 0 puts both in frame 2, reward first; a delay
        // of 3 moves the reward to frame 5.
        if (service.Outcome == AdOutcome.Watched && rewarded is not null) AfterFrames(2 + service.RewardDelayFrames, rewarded);
        AfterFrames(2, () => Closed?.Invoke());
    }

    public void Dispose() => (Opened, Closed, FailedToShow, CanShow) = (null, null, null, false);

    /// <summary>
    /// Each post waits one turn, so 3 frames take three nested posts.
    /// </summary>
    private static void AfterFrames(int frames, Action action) =>
        MainThread.Post(frames <= 1 ? action : () => AfterFrames(frames - 1, action));
}
