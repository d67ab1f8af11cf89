/*
 * Checks that a challenge run holds a constant speed, set by the remote configuration and scaled
 * by the challenge's own runSpeed.
 */
using Pellory.Desktop.Services;
using Pellory.Game.Foundation.State;
using Pellory.Game.Missions.Challenges;

namespace Pellory.Tests.Game.Run.Runner;

public sealed class RunSpeedTests
{
    [Theory]
    [InlineData("200", 0.302f)]
    [InlineData("0", 0.7f)]
    public void A_challenge_run_keeps_one_speed_and_a_ramp_of_no_length_gives_the_top_speed(string secondsToTop, float speed)
    {
        using var installation = new Installation();
        // Both configuration files get the same value before launch, so it holds whichever of them
        // is read.
        foreach (string file in new[] { LocalRemoteConfig.ActiveFileName, LocalRemoteConfig.ServerFileName })
            installation.Write(file, $$"""{ "Time_To_MaxSpeed": {{secondsToTop}} }""");
        installation.Launch(speed, static (game, speed) =>
        {
            var challenge = game.StartChallengeCourse(ChallengeType.Time, [1000]);
            // The waits add up, so the speed is read at 5 and at 25 seconds; a ramp would show as
            // a difference.
            foreach (float seconds in new[] { 5f, 20f })
            {
                game.Wait(seconds);
                Assert.Equal(speed * challenge.runSpeed, TempData.PlayerRunSpeed, 0.0001f);
            }
        });
    }
}
