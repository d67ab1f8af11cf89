namespace Pellory.Desktop.Services;

/// <summary>What becomes of a full-screen advert of <see cref="LocalAds"/> when it is shown.</summary>
public enum AdOutcome
{
    Watched,
    ClosedEarly,
    FailsToShow,
    Throws,
}
