/*
 * Checks the clock and the dice against a host whose frame length and time zone the test sets.
 */
namespace Pellory.Tests.Engine.Services;

public sealed class TimeAndChanceTests
{
    [Fact]
    public void A_stall_is_clamped_in_game_time_only() => Playtest.Launch(static game =>
    {
        game.FrameSeconds = 5;
        Clock.Scale = 2;

        game.Step();

        // A frame of 5 seconds at double speed would be 10 seconds of game time, but only 0.2 are
        // counted.
        Assert.Equal((0.2f, 0.2f, 5f, 5f), (Clock.Delta, Clock.Time, Clock.RealDelta, Clock.RealTime));
    });

    [Fact]
    public void Local_time_is_that_of_the_host_and_not_of_the_machine() => Playtest.Launch(static game =>
    {
        game.Calendar.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Pellory", TimeSpan.FromMinutes(71), null, null));

        Assert.Equal(Clock.UtcNow.AddMinutes(71), Clock.Now);
    });

    [Fact]
    public void A_range_includes_both_ends_and_a_seed_repeats_its_throws() => Playtest.Launch(static game =>
    {
        static int[] Throws(int seed)
        {
            Dice.Seed(seed);
            return [.. Enumerable.Range(0, 100).Select(_ => Dice.Range(-1, 2))];
        }

        // A hundred throws are enough for this seed to show all four values.
        Assert.Equal([-1, 0, 1, 2], Throws(7).Distinct().Order());
        Assert.Equal(Throws(7), Throws(7));
        Assert.NotEqual(Throws(7), Throws(8));
        // The upper end is inclusive even at the largest int, where adding one would overflow.
        Assert.Equal(int.MaxValue, Dice.Range(int.MaxValue, int.MaxValue));
    });
}
