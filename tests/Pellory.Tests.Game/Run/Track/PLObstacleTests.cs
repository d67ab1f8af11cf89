/*
 * Checks a single obstacle apart from a run: how it moves and turns along its nodes, when it can
 * be hit, and how its idle sound reacts to mute and pause. Place opens a scene with a pool and
 * sets an obstacle on a cell at Centre. The tests then move the runner by writing
 * TempData.PlayerPosition and call OnUpdate by hand, one call being one frame. Several tests
 * release an obstacle and build another on the same pooled mesh, to show that nothing of the first
 * is left on it.
 */
using System.Globalization;
using Pellory.Engine.Audio;
using Pellory.Engine.Physics;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Track;

namespace Pellory.Tests.Game.Run.Track;

public sealed class PLObstacleTests
{
    /// <summary>
    /// The cell lies 50 along Z, so the runner's distance in these tests is the gap between its Z
    /// and 50.
    /// </summary>
    private static readonly Vector3 Centre = new(0, 0, 50);

    /// <summary>
    /// Has the parts the tests look up: a smash component, a voice with a volume of its own, 0.25,
    /// and a collider on a child.
    /// </summary>
    private static readonly Template Bus = new("Bus", root =>
    {
        root.Add(new SmashObstacle());
        root.Add(new Voice { Clip = new("Engine", 1, _ => { }), Volume = 0.25f });
        new SceneObject("Box", root).Add(new BoxCollider());
    });

    /// <summary>
    /// One update in the Once row moves 32 × 0.25 / 16 = 0.5 and stops at the last node. Loop and
    /// PingPong move 1 per update, the first going from 2 back to 0, the second turning round. An
    /// unsuitable mode leaves the obstacle in place.
    /// </summary>
    [Theory]
    [InlineData("Once", "0.5 1 1.5 2 2 2")]
    [InlineData("Loop", "1 2 0 1 2 0")]
    [InlineData("PingPong", "1 2 1 0 1 2")]
    [InlineData("ClampForever", "0 0 0 0 0 0")]
    public void It_follows_its_nodes_by_its_wrap_mode_and_reports_a_wrong_one_once(string mode, string places) =>
        Playtest.Launch((mode, places), static (game, c) =>
        {
            (TempData.PlayerRunSpeed, game.FrameSeconds) = (0.25f, 1f / 16);
            var obstacle = Place(game, new()
            {
                PositionNodes = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)],
                NodeWrapMode = QVTileLoader.GetWrapModeFromName(c.mode),
                MovementSpeed = 32,
                MovementActivationDistance = 60,
            });

            foreach (string place in c.places.Split())
            {
                obstacle.OnUpdate();
                Assert.Equal(float.Parse(place, CultureInfo.InvariantCulture), obstacle.m_CachedTransform.Position.X, 0.001);
            }
            // Six updates with a wrong mode must give one line in the log, not six.
            int reports = game.LogLines.Count(line => line == "Wrap mode not set correctly for obstacle (Bus)");
            Assert.Equal(c.mode == "ClampForever" ? 1 : 0, reports);
        });

    [Fact]
    public void It_turns_only_while_the_runner_is_near_and_not_after_it_was_stopped() => Playtest.Launch(static game =>
    {
        (TempData.PlayerRunSpeed, game.FrameSeconds) = (0.5f, 1f / 16);
        var obstacle = Place(
            game, new() { RotationNodes = [default, new(0, 90, 0)], RotationSpeed = 320, RotationActivationDistance = 20 });
        // Each call runs one update, so the order of calls matters. A turning update adds 320 ×
        // 0.5 / 16 = 10 degrees.
        double YawSeenFrom(float z)
        {
            TempData.PlayerPosition = new(0, 0, z);
            obstacle.OnUpdate();
            return Math.Round(obstacle.m_CachedTransform.Angles.Y, 2);
        }

        // With a range of 20 around Z 50, the runner at 29 is 21 away and nothing turns; at 31 and
        // at 69 it is 19 away, before and beyond.
        Assert.Equal([0, 10, 20], [YawSeenFrom(29), YawSeenFrom(31), YawSeenFrom(69)]);
        obstacle.StopMovement();
        Assert.Equal(20, YawSeenFrom(50));
    });

    [Fact]
    public void Nodes_are_turned_with_the_cell_and_without_any_it_stands_at_the_centre() => Playtest.Launch(static game =>
    {
        Assert.Equal(Centre, Place(game, new()).m_CachedTransform.Position);

        var turned = Place(game, new() { PositionNodes = [new(1, 0, 2)], RotationNodes = [new(0, 10, 0)] }, CellDirection.East);

        // Facing East turns the node (1, 0, 2) into (2, 0, -1), and adds 90 degrees to the node's
        // own 10.
        Assert.Equal(Centre + new Vector3(2, 0, -1), turned.m_CachedTransform.Position);
        Assert.Equal(100, turned.m_CachedTransform.Angles.Y, 0.01);
    });

    [Fact]
    public void It_is_solid_once_the_runner_is_near_and_until_it_is_smashed() => Playtest.Launch(static game =>
    {
        var obstacle = Place(game, new());
        // Reads the local variable obstacle, so after it is reassigned below the same function
        // tests the new one.
        bool IsSolidSeenFrom(float z)
        {
            TempData.PlayerPosition = new(0, 0, z);
            obstacle.OnUpdate();
            return obstacle.CheckIfCollides(Centre) is not null;
        }

        // From -151 the obstacle is 201 away and from -149 it is 199, so it becomes solid at about
        // 200.
        Assert.False(IsSolidSeenFrom(-151));
        Assert.True(IsSolidSeenFrom(-149));
        obstacle.m_CachedTransform.Require<SmashObstacle>().OnHit(smash: true);
        Assert.False(IsSolidSeenFrom(0));

        var released = obstacle;
        released.Release();
        obstacle = new(PoolingManager.Create(Bus), new(), new(Centre, CellDirection.North, CellType.Run, null));
        // Solid again on the mesh that was smashed, so the smash must not outlast the release.
        Assert.True(IsSolidSeenFrom(0));

        // Its mesh is the new one's now.
        Assert.Throws<InvalidOperationException>(() => released.m_CachedTransform);
        Assert.Throws<InvalidOperationException>(() => released.ObstacleDefinition);
    });

    [Fact]
    public void Its_idle_sound_obeys_the_mute_also_when_that_changes_in_a_pause() => Playtest.Launch(static game =>
    {
        AudioManager.SoundsMuted = true;
        var obstacle = Place(game, new() { idleSoundToPlay = PLObstacleDefinition.IdleSound.BUS_MOVING });
        var voice = obstacle.m_CachedTransform.Require<Voice>();
        obstacle.OnUpdate();
        // A muted sound still plays, so it can be heard as soon as the mute is lifted.
        Assert.True(voice.IsPlaying && voice.IsMuted);

        obstacle.Pause();
        AudioManager.SoundsMuted = false;
        obstacle.UnPause();
        Assert.True(voice.IsPlaying && !voice.IsMuted);

        obstacle.StopIdleSounds();
        // Resuming must not restart a sound that was stopped on purpose.
        obstacle.UnPause();
        Assert.False(voice.IsPlaying);
    });

    [Fact]
    public void A_mute_puts_its_idle_loop_aside_and_gives_back_its_own_mix_also_to_the_next_on_that_mesh() =>
        Playtest.Launch(static game =>
        {
            var obstacle = Place(game, new() { idleSoundToPlay = PLObstacleDefinition.IdleSound.BUS_MOVING });
            var voice = obstacle.m_CachedTransform.Require<Voice>();

            obstacle.Mute();
            Assert.Equal(0, voice.Volume);
            obstacle.UnMute();
            Assert.Equal(0.25f, voice.Volume);

            // Released while muted: if the mesh kept volume 0, the next obstacle would take that
            // for its own mix and return to silence on UnMute.
            obstacle.Mute();
            obstacle.Release();
            var next = new PLObstacle(PoolingManager.Create(Bus), new(), new(Centre, CellDirection.North, CellType.Run, null));
            next.Mute();
            next.UnMute();
            Assert.Equal(0.25f, next.m_CachedTransform.Require<Voice>().Volume);
        });

    /// <summary>
    /// Opens a scene with a PoolingManager first, since the mesh comes from the pool. Tests that
    /// want a released mesh again call PoolingManager.Create themselves, to stay in the same scene.
    /// </summary>
    private static PLObstacle Place(Playtest game, PLObstacleDefinition definition, CellDirection direction = CellDirection.North)
    {
        game.Open(() => new SceneObject().Add(new PoolingManager()));
        return new(PoolingManager.Create(Bus), definition, new(Centre, direction, CellType.Run, null));
    }
}
