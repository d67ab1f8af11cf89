namespace Pellory.Game.Missions.Weekly;

public sealed partial class WeeklyChallenge
{
    /// <summary>Puts the tier back as if it had never been claimed.</summary>
    public void ResetLock()
    {
        star.Picture = starEmpty;
        Unlocked = false;
        claimButton.Owner.Active = IsReached;
    }
}
