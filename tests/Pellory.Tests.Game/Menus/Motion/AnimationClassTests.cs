/*
 * Runs the animations of AnimationClass on an empty component and checks their timing, the values
 * they leave behind and whether they report their end. Stand gives each test a bare stage with a
 * canvas, and host.Run returns a handle whose IsRunning tells when an animation is over. The
 * expected fade times are written as a pause plus a number of frames at 60 a second.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Motion;

namespace Pellory.Tests.Game.Menus.Motion;

public sealed class AnimationClassTests
{
    /// <summary>
    /// The expected text is what remains after one frame of a sixtieth of a second: 1000 loses 1000
    /// × 0.8 / 60 = 13.33, which leaves 986.67, shown as 987.
    /// </summary>
    [Theory]
    [InlineData(1000, "987")]
    [InlineData(100_000, "98,667")]
    [InlineData(0, "0")]
    public void The_run_coins_count_down_at_four_fifths_a_second_and_the_end_comes_after_a_pause(int coins, string first) =>
        Playtest.Launch((coins, first), static (game, c) =>
        {
            var (host, canvas) = Stand(game);
            var label = canvas.AddText(At.Centre(600, 100), "");
            TempData.CoinsCollectedOnRun = c.coins;
            bool done = false;

            host.Run(AnimationClass.ReduceValue(coinValue: 5, label, () => done = true));
            // No frame is waited for, so Run itself has to carry out the first step.
            Assert.Equal(c.first, label.Text);
            game.WaitUntil(() => label.Text == "0", withinSeconds: 15);
            Assert.Equal(1.2, game.WaitUntil(() => done), 0.04);
        });

    [Fact]
    public void A_pulse_shrinks_and_grows_in_turn_until_its_object_is_switched_off() => Playtest.Launch(static game =>
    {
        var (host, canvas) = Stand(game);
        var target = canvas.AddGroup("Pulse");
        // The depth of 2 shows that a pulse scales X and Y and leaves Z alone.
        target.LocalScale = new(1, 1, 2);
        bool done = false;

        var pulse = host.Run(AnimationClass.ScaleGameObject(target, 0.5f, 1, 0.1f, loop: true, () => done = true));
        game.WaitUntil(() => target.LocalScale.X < 0.65f, withinSeconds: 0.5f);
        game.WaitUntil(() => target.LocalScale.X > 0.95f, withinSeconds: 0.5f);
        game.WaitUntil(() => target.LocalScale.X < 0.85f, withinSeconds: 0.5f);

        // The half under way is finished, and no other begins.
        target.Active = false;
        game.WaitUntil(() => !pulse.IsRunning, withinSeconds: 0.5f);
        Assert.Equal((new Vector3(0.5f, 0.5f, 2), false), (target.LocalScale, done));
    });

    [Fact]
    public void A_pulse_with_nothing_to_do_waits_each_half_and_one_that_is_not_looped_only_reports() => Playtest.Launch(static game =>
    {
        var (host, canvas) = Stand(game);
        var target = canvas.AddGroup("Pulse");
        int reports = 0;

        var idle = host.Run(AnimationClass.ScaleGameObject(target, 1, 1, 0.1f, loop: true, () => reports++));
        game.Wait(0.5f);
        Assert.True(idle.IsRunning);
        target.Active = false;
        game.WaitUntil(() => !idle.IsRunning, withinSeconds: 0.1f);

        // The target is still inactive here and is active for the next run. One report is expected
        // from the three pulses in this test, and it must come before another frame passes.
        host.Run(AnimationClass.ScaleGameObject(target, 0.5f, 1, 0.1f, loop: false, () => reports++));
        target.Active = true;
        host.Run(AnimationClass.ScaleGameObject(target, 0.5f, 1, 0.1f, loop: false, () => reports++));
        Assert.Equal((1, Vector3.One), (reports, target.LocalScale));
    });

    [Fact]
    public void Vanished_pictures_keep_their_colours_and_are_whole_again_three_seconds_later() => Playtest.Launch(static game =>
    {
        var (host, canvas) = Stand(game);
        var first = canvas.AddImage(At.Centre(100), picture: null);
        var second = canvas.AddImage(At.Centre(100), picture: null);
        (first.Color, second.Color) = (Color.Hex(0x45BF3A), Color.Hex(0xF2476B, alpha: 0.5f));

        host.Run(AnimationClass.RewardVanishAnimation(first, second, startDelay: 0.2f));
        // Alpha drops by 0.06 a frame, so a full picture first goes below zero on frame 17, at 1 -
        // 1.02 = -0.02; the second, which began at 0.5, is then at -0.52.
        Assert.Equal(0.2 + 17 / 60.0, game.WaitUntil(() => first.Color.A < 0), 0.04);
        Assert.Equal(0.5 - 17 * 0.06, second.Color.A, 0.001);

        Assert.Equal(3, game.WaitUntil(() => first.Color.A == 1), 0.04);
        // The second picture comes back with an alpha of 1, not the 0.5 it started with.
        Assert.Equal((Color.Hex(0x45BF3A), Color.Hex(0xF2476B)), (first.Color, second.Color));
    });

    [Fact]
    public void A_trail_fades_in_holds_and_fades_out_twice_as_fast() => Playtest.Launch(static game =>
    {
        var (host, canvas) = Stand(game);
        var picture = canvas.AddImage(At.Centre(100), picture: null);
        picture.Color = Color.White with { A = 0 };

        var trail = host.Run(AnimationClass.RewardTrailAnimation(picture, startDelay: 0.5f));
        Assert.Equal(0.5 + 20 / 60.0, game.WaitUntil(() => picture.Color.A >= 1), 0.04);
        // Twenty frames up mean 0.05 a frame; going down at 0.1, the eleventh frame takes alpha
        // below zero after a hold of 0.7 seconds.
        Assert.Equal(0.7 + 11 / 60.0, game.WaitUntil(() => !trail.IsRunning), 0.04);
        Assert.True(picture.Color.A < 0);
    });

    private static (Host Host, UIRect Canvas) Stand(Playtest game)
    {
        game.Open(() => { });
        var canvas = UICanvas.Create();
        return (canvas.Add(new Host()), canvas);
    }

    private sealed class Host : Component;
}
