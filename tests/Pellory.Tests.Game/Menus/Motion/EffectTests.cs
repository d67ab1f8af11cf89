/*
 * Checks the small visual effects of the menus: rewards flying to a counter, the badge for a
 * caught rat, named particle emitters, and the flash and pulse on a picture. Each test opens a
 * stage with just what it needs, starts the effect and measures when it ends and what it leaves
 * behind.
 */
using Pellory.Content.Kit;
using Pellory.Content.Screens;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Rewards;

namespace Pellory.Tests.Game.Menus.Motion;

public sealed class EffectTests
{
    [Fact]
    public void A_reward_curves_to_its_counter_and_bursts_at_both_ends() => Playtest.Launch(static game =>
    {
        game.Open(() => { });
        var canvas = UICanvas.Create();
        var counter = new UIRect("Counter", canvas) { AnchoredPosition = new(0, 1000) };
        new RewardFlights(canvas, counter, counter).Coins(canvas).PerformAnimation();
        var icon = Stage.Find<RewardCollection>()!.Owner;

        // Half way up, the icon is also about 150 to the left, though the counter lies straight
        // above the start; a straight flight would fail here.
        game.Wait(0.36f);
        Near.Equal(new(-150, 500, 0), icon.Position, within: 20);

        game.WaitUntil(() => !icon.Active, withinSeconds: 0.5f);
        Near.Equal(counter.Position, icon.Position);
        Assert.Equal([canvas.Position, counter.Position], Stage.FindAll<UIParticleSystem>().Select(burst => burst.Owner.Position));
        game.Wait(2.1f);
        Assert.Empty(Stage.FindAll<UIParticleSystem>());
    });

    [Fact]
    public void The_badge_of_a_caught_rat_grows_stays_and_goes() => Playtest.Launch(static game =>
    {
        game.Open(() => RatRewardScreen.Build(UICanvas.Create()));
        var badge = AnimateReward.Instance.Owner.Child("Gems")!;

        AnimateReward.Show(RewardType.Gems, 3, duration: 2);

        Assert.Equal(0.25, game.WaitUntil(() => badge.LocalScale.X == 1), 0.04);
        Assert.True(game.Sees("3"));
        // Measured from full size: the two seconds asked for, then a quarter of a second to go.
        Assert.Equal(2.25, game.WaitUntil(() => !badge.Active), 0.08);
    });

    [Fact]
    public void Playing_an_emitter_once_again_starts_its_timer_again() => Playtest.Launch(static game =>
    {
        game.Open(() => UIEmitters.Build(UICanvas.Create(), hud: new SceneObject()));
        var star = ParticleSystemManager.GetSystem("Star")!.gameObject;
        ParticleSystemManager.PlayOnce("Star");
        game.Wait(1.5f);
        ParticleSystemManager.PlayOnce("Star");
        // The two seconds count from the second call; the first call's timer, left running, would
        // switch the star off after another 0.5.
        Assert.Equal(2, game.WaitUntil(() => !star.Active), 0.04);

        ParticleSystemManager.PlayOnce("Star");
        ParticleSystemManager.Stop("Star");
        ParticleSystemManager.Play("Star");
        // Three seconds outlast a PlayOnce timer, so one that survived Stop would switch off the
        // star that Play started.
        game.Wait(3);
        Assert.True(star.Active);
    });

    [Fact]
    public void Flash_and_pulse_go_on_while_time_stands_still_and_leave_no_trace() => Playtest.Launch(static game =>
    {
        game.Open(() => { });
        var rect = UICanvas.Create().AddImage(At.Centre(100), picture: null).Rect;
        var flash = rect.Add(new UIFlashEffect());
        var pulse = rect.Add(new UIPulseEffect { sizeMultiplier = 2 });
        // With the clock's scale at zero, the effects have to advance by unscaled time.
        Clock.Scale = 0;

        game.WaitUntil(() => pulse.Size.X > 1.97f, withinSeconds: 0.45f);
        Assert.Equal(0, flash.Color.R, 0.03);

        // Both values are read straight after this, so disabling must itself restore the colour
        // and the size.
        flash.IsEnabled = pulse.IsEnabled = false;
        Assert.Equal((Color.White, Vector2.One), (flash.Color, pulse.Size));
    });
}
