/*
 * Checks small helpers, mostly inside a game launched by Playtest: saved dates, analytics text,
 * vibration lengths, weighted draws and a spinning object. The tests share no state; each launches
 * a game of its own and judges a helper by its return value, by the log lines or by the recorded
 * analytics events.
 */
using System.Globalization;
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Tests.Game.Foundation.Utilities;

public sealed class SharedServicesTests
{
    [Fact]
    public void A_saved_date_comes_back_exactly_or_in_another_culture_or_else_as_yesterday() => Playtest.Launch(static _ =>
    {
        // One tick, 100 ns, is added so that a format which drops fractions of a second fails the
        // comparison.
        var deadline = Clock.UtcNow.AddTicks(1);
        var parsed = SavedDate.Parse(SavedDate.Format(deadline));

        // DateTime equality ignores the kind, so the kind is compared separately.
        Assert.Equal((deadline, DateTimeKind.Utc), (parsed, parsed.Kind));
        Assert.Equal(new(2030, 12, 24, 18, 30, 0), SavedDate.Parse("24.12.2030 18:30:00"));
        Assert.Equal(Clock.UtcNow.AddDays(-1), SavedDate.Parse(""));
    });

    [Fact]
    public void Analytics_send_a_float_in_the_culture_of_the_device()
    {
        using var installation = new Installation { Culture = CultureInfo.GetCultureInfo("de-DE") };
        installation.Launch(static game =>
        {
            FirebaseAnalytics.LogPurchaseEvent("gems", 1.5f, "hat");
            FirebaseAnalytics.LogScreenEvent("Shop", "unsent");
            Assert.Equal(["currency_spent currency=gems item=hat value=1,5", "Shop"], game.AnalyticsEvents);
        });
    }

    [Fact]
    public void A_vibration_is_rounded_to_even_milliseconds() => Playtest.Launch(static game =>
    {
        // 2.5 ms and 3.5 ms both lie halfway: rounding to even gives 2 and 4, whereas rounding up
        // would give 3 and 4.
        Vibrator.Vibrate(0.0025f);
        Vibrator.Vibrate(0.0035f);
        Vibrator.Vibrate(Vibrator.Vibration.MEDIUM);
        Assert.Equal(["Vibrator: 2 ms", "Vibrator: 4 ms", "Vibrator: 250 ms"], game.LogLines);
    });

    [Fact]
    public void A_weighted_draw_follows_the_weights() => Playtest.Launch(static _ =>
    {
        Prize[] prizes = [new(1), new(0), new(3)];
        var draws = Enumerable.Range(0, 4000).Select(_ => GetRandomFromWeightedList.GetRandomItem(prizes)).ToList();

        Assert.DoesNotContain(prizes[1], draws);
        // Weight 1 out of 1 + 0 + 3 should win a quarter of 4000 draws, about 1000; the margin of
        // 100 allows for chance.
        Assert.InRange(draws.Count(prizes[0].Equals), 900, 1100);
    });

    [Fact]
    public void A_spinner_turns_once_a_second_about_z() => Playtest.Launch(static game =>
    {
        var wheel = new SceneObject().Add(new Rotate()).Owner;
        game.Wait(0.25f);
        // A quarter of a second is a quarter turn, which carries the right axis from X onto Y.
        Assert.Equal(1, wheel.Right.Y, tolerance: 1e-4f);
    });

    private sealed record Prize(float Chance) : WeightedInterface;
}
