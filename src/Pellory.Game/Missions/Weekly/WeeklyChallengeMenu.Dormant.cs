/*
 * Moves the stored week end to five seconds from now; a CheckRollover after that starts a new
 * week.
 */
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Game.Missions.Weekly;

public sealed partial class WeeklyChallengeMenu
{
    private const float ResetSeconds = 5;

    /// <summary>Ends the week in a few seconds.</summary>
    public void ResetWeeklyChallenge() => Preferences.SetText(WeekEndKey, SavedDate.Format(Clock.UtcNow.AddSeconds(ResetSeconds)));
}
