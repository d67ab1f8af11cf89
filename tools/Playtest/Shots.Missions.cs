/*
 * Scripts the missions screen with chosen progress and on its other tabs. OpenMissions starts a
 * returning player, runs the arrangement and then taps Missions, so progress written through Slot
 * is in place when the screen opens.
 */
using Pellory.Game.Missions.Ranks;

namespace Pellory.Playtesting;

// The missions screen on each of its tabs, and the last set, which never ends.
public static partial class Shots
{
    private static IEnumerable<Shot> Missions =>
    [
        new("missions", game => OpenMissions(game, () =>
        {
            Slot(Mission.CurrentMissionA).Progress = 327;
            Slot(Mission.CurrentMissionB).Progress = 1000;
        })),
        new("missions-skipped", game =>
        {
            OpenMissions(game);
            game.Tap("Skip");
            game.Wait(0.5f);
        }),
        new("missions-last-set", game => OpenMissions(game, () =>
        {
            // Completing a set can change which missions are current, so the three indices are
            // read afresh in each pass, before any of the three is filled. The line after the loop
            // reads the index again for the same reason.
            for (int set = 0; set < 19; set++)
            {
                foreach (int index in (int[])[Mission.CurrentMissionA, Mission.CurrentMissionB, Mission.CurrentMissionC]) Slot(index).Progress = float.MaxValue;
            }
            Slot(Mission.CurrentMissionA).Progress = 4200;
        })),
        new("missions-daily-word", game =>
        {
            OpenMissions(game);
            game.Tap("Daily word");
            game.Wait(0.3f);
        }),
        new("missions-shopping", game =>
        {
            OpenMissions(game);
            game.Tap("Shopping");
            game.Wait(0.3f);
        }),
    ];

    private static Mission Slot(int index) => Mission.MissionList[index];

    private static void OpenMissions(Playtest game, Action? arrange = null)
    {
        game.StartAsReturningPlayer(coins: 12_480, gems: 36);
        arrange?.Invoke();
        game.Tap("Missions");
        game.Settle();
        game.Wait(0.6f);
    }
}
