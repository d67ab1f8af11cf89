/*
 * Checks how a clip player keeps time, blends and poses joints, by stepping a launched game and
 * reading what comes out. The first test needs only clocks, so its clips fail if their keys are
 * ever built. The others take a small jointed figure from Cat and read its paw through Shown,
 * which poses before it reads. Expected positions are the paw's rest position, (1, 0, 0), plus the
 * keyed offset.
 */
using Pellory.Engine.Animation;

namespace Pellory.Tests.Engine.Animation;

public sealed class ClipPlayerTests
{
    [Fact]
    public void Clips_end_loop_or_hold_at_their_own_speed_without_building_their_keys() => Playtest.Launch(static game =>
    {
        var player = new SceneObject().Add(new ClipPlayer(
            Enum.GetValues<ClipWrap>().Select(wrap => new Clip($"{wrap}", 1, wrap, _ => Assert.Fail("The keys were built.")))));

        // At half speed the one-second clip lasts 2 s. One second is left after the wait, so
        // neither the second Play nor the unknown name may restart or stop it.
        player.SetSpeed("Once", 0.5f);
        player.Play("Once");
        game.Wait(1);
        player.Play("Once");
        player.Play("No such clip");
        Assert.Equal(1, game.WaitUntil(() => !player.IsPlayingAny), 0.02f);

        // After 2.25 s the loop stands at 0.25 in its third round, while the held clip stays at
        // its end and still counts as playing. Single also shows that Play stops the clip before
        // it.
        foreach (var (name, time) in new[] { ("Loop", 0.25f), ("Hold", 1) })
        {
            player.Play(name);
            game.Wait(2.25f);
            Assert.Equal(name, Assert.Single(player.States, state => state.IsPlaying).Clip.Name);
            Assert.Equal(time, player.StateOf(name)!.Time, 0.001f);
        }
    });

    [Fact]
    public void A_fade_asked_for_in_every_frame_blends_evenly_and_then_stops_the_old_clip() => Playtest.Launch(static game =>
    {
        var (player, paw) = Cat();
        Assert.Equal(new(1, 2, 0), Shown(paw));

        // Thirty steps make up the 0.5 s fade, so frame 15 expects (1, 1, 2). Asking again in each
        // frame must not start the fade over.
        for (int frame = 1; frame <= 30; frame++)
        {
            Assert.True(player.IsPlaying("Lift"));
            player.CrossFade("Reach", 0.5f);
            game.Step();
            Near.Equal(Vector3.Lerp(new(1, 2, 0), new(1, 0, 4), frame / 30f), Shown(paw), 0.001f);
        }
        game.Step();
        Assert.False(player.IsPlaying("Lift"));
    });

    [Fact]
    public void A_fade_starts_from_the_pose_on_screen_and_brings_unkeyed_joints_to_rest() => Playtest.Launch(static game =>
    {
        var (player, paw) = Cat();
        player.Stop();
        Assert.False(player.IsPlayingAny);
        Assert.Equal(new(1, 2, 0), Shown(paw));

        // Spin keys no position, so the paw fades from the stopped pose to rest: half way, its
        // height is 1.
        player.CrossFade("Spin", 0.2f);
        game.Wait(0.1f);
        Near.Equal(new(1, 1, 0), Shown(paw), 0.001f);
        // Spin has now run 0.75 s, which is a turn of 270 degrees and points the paw along
        // negative X.
        game.Wait(0.65f);
        Near.Equal(new(1, 0, 0), Shown(paw), 0.001f);
        Near.Equal(-Vector3.UnitX, paw.Forward, 0.001f);
    });

    [Fact]
    public void Keys_are_joined_smoothly_without_overshoot() => Playtest.Launch(static game =>
    {
        var (player, paw) = Cat();
        player.Play("Hop");
        List<float> heights = [];
        while (player.IsPlaying("Hop"))
        {
            game.Step();
            heights.Add(Shown(paw).Y);
        }

        Assert.All(heights, height => Assert.InRange(height, 0, 1.0001f));
        // Index 35 is the 36th step, 0.6 s in, where the top key stands.
        Assert.Equal(1, heights[35], 0.001f);
        var steps = heights.Zip(heights.Skip(1), (before, after) => after - before).ToList();
        Assert.All(steps.Zip(steps.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.02f));
    });

    [Fact]
    public void The_default_clip_returns_after_a_trigger_and_on_activation() => Playtest.Launch(static game =>
    {
        var (player, paw) = Cat();
        player.Trigger("Hop");
        game.Wait(0.5f);
        // Trigger starts a running clip again: without that, Lift would be back after 0.5 s, not
        // 1.
        player.Trigger("Hop");
        Assert.Equal(1, game.WaitUntil(() => player.IsPlaying("Lift")), 0.02f);

        player.Play("Reach");
        player.Owner.Active = false;
        // Neither the clip left playing nor a trigger given while inactive may survive activation,
        // which shows Lift.
        player.Trigger("Hop");
        player.Owner.Active = true;
        Assert.Equal(new(1, 2, 0), Shown(paw));
    });

    private static (ClipPlayer Player, SceneObject Paw) Cat()
    {
        var cat = new SceneObject("Cat");
        var paw = new SceneObject("Paw", new SceneObject("Leg", cat)) { LocalPosition = Vector3.UnitX };
        // Lift also keys a Hat that the cat does not have, so a track without a joint must do no
        // harm.
        Clip[] clips =
        [
            new("Lift", 1, ClipWrap.Loop, keys => keys.Move("Paw", (0, new(0, 2, 0))).Scale("Hat", (0, Vector3.Zero))),
            new("Reach", 1, ClipWrap.Hold, keys => keys.Move("Paw", (0, new(0, 0, 4)))),
            new("Spin", 1, ClipWrap.Loop, keys => keys.Turn("Paw", time => new(0, 360 * time, 0))),
            new("Hop", 1, ClipWrap.Once, keys =>
                keys.Move("Paw", (0, default), (0.3f, new(0, 0.9f, 0)), (0.6f, Vector3.UnitY), (1, default))),
        ];
        return (cat.Add(new ClipPlayer(clips) { DefaultClip = "Lift" }), paw);
    }

    private static Vector3 Shown(SceneObject joint)
    {
        ClipPlayer.PoseAll();
        return joint.LocalPosition;
    }
}
