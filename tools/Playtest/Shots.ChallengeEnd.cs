/*
 * Stages a coin challenge and stops it in the run, at the last milestone or on the result.
 * ChallengeOf makes the challenge and StartChallenge enters its run; the coin count in TempData is
 * then set outright instead of being collected. WinChallenge goes on until the result menu is on
 * top.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Rewards;

namespace Pellory.Playtesting;

// A challenge run: its bar on the HUD, the halt after the last star, and the result in each of its states.
public static partial class Shots
{
    private static IEnumerable<Shot> ChallengeEnd =>
    [
        new("challenge-hud", game =>
        {
            StartChallenge(game, ChallengeOf(RewardType.Coins, 250));
            TempData.CoinsCollectedOnRun = 13;
            MenuManager.UpdateCoinDisplay();
            game.Wait(1);
        }),
        new("challenge-hud-won", game =>
        {
            StartChallenge(game, ChallengeOf(RewardType.Coins, 250));
            // 40 is the last default milestone. The picture comes 0.6 s later, without waiting for
            // the result menu as WinChallenge does.
            TempData.CoinsCollectedOnRun = 40;
            game.Wait(0.6f);
        }),
        new("challenge-won", game => WinChallenge(game, ChallengeOf(RewardType.Coins, 250))),
        new("challenge-won-chest", game => WinChallenge(game, ChallengeOf(RewardType.Chest, 1, id: 30, milestones: [10, 20, 30, 40, 50]))),
        new("challenge-failed", game =>
        {
            StartChallenge(game, ChallengeOf(RewardType.Gems, 3, milestones: [10, 20, 30, 40]));
            // Past 10 and 20 but short of 30, so two of the four milestones are reached before the
            // crash.
            TempData.CoinsCollectedOnRun = 25;
            game.Step();
            game.CrashOutOfChallenge();
            game.Wait(1);
        }),
        new("challenge-already-won", game =>
        {
            var challenge = ChallengeOf(RewardType.Shield, 2);
            challenge.Completed = true;
            WinChallenge(game, challenge);
        }),
    ];

    private static Challenge ChallengeOf(RewardType reward, int value, int id = 3, int[]? milestones = null) => new()
    {
        id = id,
        runSpeed = 1.05f,
        challengeType = ChallengeType.Coins,
        challengeMilestones = milestones ?? [10, 20, 40],
        rewardType = reward,
        rewardValue = value,
    };

    private static void StartChallenge(Playtest game, Challenge challenge)
    {
        game.StartAsReturningPlayer(coins: 12_480, gems: 36);
        game.StartChallenge(challenge);
    }

    private static void WinChallenge(Playtest game, Challenge challenge)
    {
        StartChallenge(game, challenge);
        TempData.CoinsCollectedOnRun = challenge.challengeMilestones[^1];
        // Throws if the result menu is not on top within WaitUntil's default of 10 s.
        game.WaitUntil(() => MenuManager.Top is ChallengeEndMenu);
        game.Settle();
        game.Wait(1);
    }
}
