using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Run.Track;

namespace Pellory.Playtesting;

// The ways into a challenge run and out of it.
public sealed partial class Playtest
{
    /// <summary>Starts a run of the challenge as the list's Play does, and ends on the settled HUD.</summary>
    public void StartChallenge(Challenge challenge)
    {
        challenge.Stars = 0;
        ChallengeMenu.Challenge = challenge;
        (ChallengeMenu.ChallengeModeEnabled, ChallengeMenu.ChallengeWasCompleted) = (true, challenge.Completed);
        ChallengeMenu.ChallengeSpeedMultiplier = challenge.runSpeed;
        GameManager.Instance.RecreateCells();
        StartRun();
        Settle();
    }

    /// <summary>Crashes the cat, turns the revive down, and ends on the settled result of the challenge.</summary>
    public void CrashOutOfChallenge()
    {
        CrashIntoOffer();
        Tap("No thanks");
        WaitUntil(() => MenuManager.Top is ChallengeEndMenu);
        Settle();
    }
}
