/*
 * Runs particle systems for set times and checks how many particles they emit, where these go and
 * when playing ends. Playing builds a system that starts by itself, and the playtest's steps then
 * move it on. The other tests cover replaying, children, local space and the separation from the
 * game's random numbers.
 */
using Pellory.Engine.Particles;

namespace Pellory.Tests.Engine.Particles;

public sealed class ParticleSystemTests
{
    /// <summary>
    /// Life 3 outlasts the 2.5 seconds, so no particle dies before the count. One run gives 5 and
    /// 10 from the rate; looping bursts at 0, 1 and 2 seconds and adds 25, unless a capacity of 12
    /// caps it.
    /// </summary>
    [Theory]
    [InlineData(false, 128, 5 + 10)]
    [InlineData(true, 128, 3 * 5 + 25)]
    [InlineData(true, 12, 12)]
    public void An_effect_emits_its_burst_and_rate_for_as_long_as_it_lasts(bool loops, int capacity, int count) =>
        Playtest.Launch((loops, capacity, count), static (game, c) =>
        {
            var system = Playing(new() { Burst = 5, Rate = 10.1f, Duration = 1, Loops = c.loops, Capacity = c.capacity, Life = 3 });
            game.Wait(2.5f);
            Assert.Equal((c.count, c.loops), (system.Particles.Length, system.IsEmitting));

            system.StopEmitting();
            // Stopping the emission leaves living particles to finish, and the system plays until
            // the last has gone.
            Assert.True(system.IsPlaying);
            game.WaitUntil(() => !system.IsPlaying, withinSeconds: 3);
        });

    [Fact]
    public void A_burst_can_be_played_again_and_children_follow_unless_left_out() => Playtest.Launch(static game =>
    {
        var parent = Playing(new() { Burst = 2 });
        var child = new SceneObject("child", parent.Owner).Add(new ParticleSystem { Effect = new() { Burst = 3 } });
        game.Step();
        parent.Play();
        game.Step();
        // The parent's second burst adds to its first, 2 + 2, while the child's 3 are a single
        // burst.
        Assert.Equal((4, 3), (parent.Particles.Length, child.Particles.Length));

        parent.StopAndClear(includeChildren: false);
        Assert.Equal((false, true), (parent.IsPlaying, child.IsPlaying));
        parent.Owner.Active = false;
        Assert.False(child.IsPlaying);
        Assert.Empty(ParticleSystem.Live);
    });

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 50)]
    public void Only_local_particles_follow_their_object(bool isLocal, float z) => Playtest.Launch((isLocal, z), static (game, c) =>
    {
        // The turn of 90 degrees points the particle along x, where speed 4 takes it 1 unit in
        // 0.25 seconds. The object moves to z 50 after the emission, so a world particle stays at
        // z 10.
        var system = Playing(new() { IsLocal = c.isLocal, Direction = Vector3.UnitZ, Spread = 0, Speed = 4, SizeOverLife = [0, 2, 0] });
        (system.Owner.Position, system.Owner.Angles) = (new(0, 0, 10), new(0, 90, 0));
        system.Emit(1);
        system.Owner.Position = new(0, 0, 50);
        game.Wait(0.25f);

        Assert.Equal(0, Vector3.Distance(new(1, 0, c.z), Vector3.Transform(system.Particles[0].Position, system.ToWorld)), 0.001f);
        Assert.Equal(1, system.Particles[0].Size, 0.001f);
    });

    [Fact]
    public void Effects_leave_the_dice_alone() => Playtest.Launch(static game =>
    {
        Dice.Seed(7);
        int roll = Dice.Index(int.MaxValue);
        Dice.Seed(7);
        Playing(new() { Burst = 20, Speed = new(1, 2) });
        game.Step();
        // A single draw from Dice by the effect would shift the sequence and change this roll.
        Assert.Equal(roll, Dice.Index(int.MaxValue));
    });

    private static ParticleSystem Playing(ParticleEffect effect) =>
        new SceneObject().Add(new ParticleSystem { Effect = effect, PlaysOnActivation = true });
}
