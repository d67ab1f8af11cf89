/*
 * Builds the shots of the prize wheel. OpenWheel starts the player, opens the wheel and returns it
 * once it is at rest; the last two shots then start a spin on it directly, without a tap.
 */
using Pellory.Engine.Storage;
using Pellory.Game.Rewards.Wheel;

namespace Pellory.Playtesting;

// The prize wheel: its first visit, a wheel at rest, the pointer on its way, and the prize that it stopped on.
public static partial class Shots
{
    private static IEnumerable<Shot> Wheel =>
    [
        new("wheel-first-visit", game => OpenWheel(game, seen: false)),
        new("wheel", game => OpenWheel(game)),
        new("wheel-spinning", game =>
        {
            var wheel = OpenWheel(game);
            wheel.Run(wheel.Spin());
            game.Wait(1.6f);
        }),
        new("wheel-prize", game =>
        {
            var wheel = OpenWheel(game, seed: 3);
            wheel.Run(wheel.Spin());
            // Waits for the prize to grow to full size, however long the spin takes.
            game.WaitUntil(() => wheel.rewardContent.LocalScale.X >= 1);
            game.Wait(0.3f);
        }),
    ];

    private static MenuWheelSpin OpenWheel(Playtest game, bool seen = true, int seed = 1)
    {
        game.StartAsReturningPlayer(coins: 12_480, gems: 36);
        var wheel = Stage.FindAll<MenuWheelSpin>()[0];
        // Written before the wheel opens; the first-visit shot leaves it out.
        if (seen) Preferences.SetInt($"{wheel}: Info Panel Displayed", 1);
        // Seeded after the start, so draws made while starting do not shift the spin's result.
        Dice.Seed(seed);
        game.Tap("Spin");
        game.WaitUntil(() => wheel.Active && !wheel._animating);
        game.Wait(0.3f);
        return wheel;
    }
}
