/*
 * Checks the easing and power curves of QVMaths against hand-worked values, and that coin tosses
 * can be replayed from the Dice seed.
 */
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Tests.Game.Foundation.Utilities;

public sealed class QVMathsTests
{
    [Theory]
    [InlineData("ease", 0.5f, 0, 0.5f)]
    [InlineData("ease", 2, 0, 32)]
    [InlineData("ease 0 to 10", 1, 0, 10)]
    [InlineData("ease 0 to 10", 0.25f, -2, 1.03515625f)]
    [InlineData("ease 0 to 10", 0.25f, 2, 0.0944119f)]
    [InlineData("power", 1.5f, 2, 1)]
    [InlineData("power", 0.5f, 3, 0.125f)]
    [InlineData("1 - power", 0.5f, 2, 0.75f)]
    [InlineData("1 - power", -1, 2, 1)]
    public void Curves_ease_and_clamp_as_they_should(string curve, float t, float n, float expected)
    {
        // SmootherStep(t) is 6t^5 - 15t^4 + 10t^3 without clamping, so t = 2 gives 192 - 240 + 80
        // = 32. At t = 0.25 one pass gives 1.035 of 10; n = 2 eases that result again, and a
        // negative n still eases once. The power curves clamp, so 1.5 counts as 1 and -1 as 0.
        float value = curve switch
        {
            "ease" => QVMaths.SmootherStep(t),
            "ease 0 to 10" => QVMaths.SmootherStep(0, 10, t, (int)n),
            "power" => QVMaths.PowerClamp(t, n),
            _ => QVMaths.PowerClampMinus1(t, n),
        };
        Assert.Equal(expected, value, 1e-4f);
    }

    [Fact]
    public void A_coin_toss_comes_from_the_game_dice() => Playtest.Launch(static _ =>
    {
        Dice.Seed(3);
        bool[] tosses = [.. Enumerable.Range(0, 20).Select(_ => QVMaths.RandomFiftyFifty())];
        Dice.Seed(3);
        Assert.Equal(tosses, Enumerable.Range(0, 20).Select(_ => QVMaths.RandomFiftyFifty()));
        // Without these two checks, a toss that always fell the same way would pass the replay.
        Assert.Contains(true, tosses);
        Assert.Contains(false, tosses);
    });
}
