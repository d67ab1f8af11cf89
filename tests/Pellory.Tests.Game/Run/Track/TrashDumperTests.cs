/*
 * Checks the trash lorry from the moment it is created on a cell until it returns to the pool. The
 * manager is a single instance that handles one lorry at a time: CreateDumper places it, it waits
 * until the runner reaches its cell, then it follows its nodes and throws trash along curved
 * paths. At the end of the route, or when the track is laid again or left, the manager goes back
 * to its waiting state. The tests read its fields at each step, so that state has to be complete.
 */
using Pellory.Content.Models.Traffic;
using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Run.Track;
using static Pellory.Tests.Shared.SmallLevels;

namespace Pellory.Tests.Game.Run.Track;

public sealed class TrashDumperTests
{
    private static PLTrashDumperManager Dumper => PLTrashDumperManager.Instance!;

    /// <summary>
    /// The full resting state: no lorry, the first node next, no start cell and no trash left over.
    /// A leftover in any of them would carry into the next lorry.
    /// </summary>
    private static bool IsWaiting => Dumper is { m_DumperGameObject: null, m_CurrentNode: 1, m_StartCell: null, m_ObstacleObjects: [] };

    [Fact]
    public void A_lorry_started_in_a_run_goes_when_a_revive_lays_the_track_afresh_and_going_home_clears_one_that_was_started() =>
        Playtest.Launch(static game =>
        {
            // One gem pays for exactly one revive, so the second crash below leads straight to the
            // death menu.
            game.StartAsReturningPlayer(gems: 1);
            game.StartRun();
            game.Wait(1);
            var ahead = Cells[^1];
            PLTrashDumperManager.CreateDumper(ahead);
            var early = Dumper.m_DumperGameObject!;
            // Runs on each step up to the crash, to prove that the same lorry stays out the whole
            // time.
            game.Stepped = (_, _) => Assert.Same(early, Dumper.m_DumperGameObject);
            game.WaitUntil(() => MenuResurrection.IsShowing, withinSeconds: 120);
            game.Settle();

            // The hook has to go before the revive, which takes the lorry away and would fail the
            // check.
            game.Stepped = null;
            game.Tap("Revive");
            game.WaitUntil(() => Dumper.m_DumperGameObject is null, withinSeconds: 5);

            // It went with the track, which the revive has just started again at the origin.
            Assert.True(IsWaiting && !early.activeInScene);
            Assert.Equal((Vector3.Zero, Cells[0], 0), (Cells[0].CellPosition, TempData.PlayerCurrentCell, SaveData.Gems));
            Assert.DoesNotContain(ahead, Cells);
            // For the whole second run no lorry may turn up, as nothing asks for one.
            game.Stepped = (_, _) => Assert.True(IsWaiting);
            game.WaitUntil(() => MenuManager.Top is DeathMenu, withinSeconds: 120);
            game.Settle();
            game.Stepped = null;

            // Created while the death menu is up, on a cell of the track that going home then
            // replaces.
            var oldTrack = Cells[^1];
            PLTrashDumperManager.CreateDumper(oldTrack);
            var lorry = Dumper.m_DumperGameObject!;
            game.Tap("Home");
            game.Wait(0.5f);

            Assert.True(IsWaiting && !lorry.activeInScene && !lorry.gameObject.Active);
            Assert.DoesNotContain(oldTrack, Cells);
        });

    [Fact]
    public void A_lorry_waits_for_the_runner_then_drives_its_nodes_throwing_trash_and_goes_back_to_the_pool() => Playtest.Launch(static game =>
    {
        game.StartBusyRun();
        PLTrashDumperManager.CreateDumper(Cells[2]);
        var first = Dumper.m_DumperGameObject!;
        // The runner isn't on the lorry's cell yet, so ten steps must leave it at its first node
        // and in place.
        game.Step(10);
        Assert.Equal((1, Cells[2].CellPosition), (Dumper.m_CurrentNode, first.transform.Position));

        var cell = TempData.PlayerCurrentCell!;
        PLTrashDumperManager.CreateDumper(cell);
        var lorry = Dumper.m_DumperGameObject!;
        // Creating a second lorry moves the first one to the new cell. The pool confirms it by
        // holding a single object.
        Assert.Equal((first, cell.CellPosition), (lorry, lorry.transform.Position));
        Assert.Single(PoolingManager.Pools[TrafficTemplates.Dumper].Objects);
        Assert.InRange(lorry.gameObject.CountTriangles(), 200, 4000);
        // The corner lies 5.7128572 short of four cells ahead. The next node makes up that
        // distance and is 3.999 to the side, which is where the lorry turns off.
        var corner = cell.CellPosition + new Vector3(0, 0, 4 * GameConstants.CellSpacing - 5.7128572f);
        Assert.Equal([cell.CellPosition, corner, corner + new Vector3(3.999f, 0, 5.7128572f)], [Dumper.PositionNodes[0], Dumper.PositionNodes[4], Dumper.PositionNodes[5]]);
        Assert.Equal(120, Dumper.RotationNodes[6].Y);
        Assert.All(Dumper.RotationNodes[..5], angles => Assert.InRange(angles.Z, -5, 4));

        Dumper.Speed = 120;
        List<int> nodes = [];
        List<(PLTrashDumperManager.TrashObstacle Item, float Highest)> thrown = [];
        int dustAfterLanding = 0;
        game.WaitUntil(() =>
        {
            // On the empty list LastOrDefault gives 0, which is no node in use, so the first node
            // is recorded too. After that only changes are added.
            if (nodes.LastOrDefault() != Dumper.m_CurrentNode) nodes.Add(Dumper.m_CurrentNode);
            foreach (var item in Dumper.m_ObstacleObjects)
            {
                int index = thrown.FindIndex(entry => entry.Item == item);
                // Keeps the highest point of each item, since the item itself only knows where it
                // is now.
                if (index < 0) thrown.Add((item, item.ObstacleMesh.transform.Position.Y));
                else thrown[index] = (item, MathF.Max(thrown[index].Highest, item.ObstacleMesh.transform.Position.Y));
                if (item.HasLanded) dustAfterLanding = Math.Max(dustAfterLanding, Dumper.DustParticles.Particles.Length);
            }
            return Dumper.m_DumperGameObject is null;
        }, withinSeconds: 30);

        // The last 1 is the reset after the lorry has gone, not a second round.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 1], nodes);
        Assert.True(IsWaiting && !lorry.activeInScene);
        Assert.NotEmpty(thrown);
        // Items still in the air when the lorry goes never land, so only landed ones are held to
        // these rules.
        Assert.All(thrown.Select(entry => entry.Item).Where(item => item.HasLanded), item =>
        {
            Assert.Equal(item.BezierControlPoints[^1], item.ObstacleMesh.transform.Position);
            Assert.InRange(item.Speed, 2, 3);
            Assert.False(item.ObstacleMesh.activeInScene);
        });
        // One landed item that rose above its starting point is enough to show that the flight is
        // an arc.
        Assert.Contains(thrown, entry => entry.Item.HasLanded && entry.Highest > entry.Item.BezierControlPoints[0].Y + 0.05f);
        Assert.InRange(dustAfterLanding, 20, 128);
    });

    [Fact]
    public void Each_thrown_item_draws_its_flight_from_the_lorry_to_the_road_behind_it() => Playtest.Launch(static game =>
    {
        game.StartBusyRun();
        PLTrashDumperManager.CreateDumper(TempData.PlayerCurrentCell!);
        game.WaitUntil(() => Dumper.m_ObstacleObjects.Count > 0);

        var item = Dumper.m_ObstacleObjects[0];
        var curve = Dumper.FlightCurves().First();
        var (from, over, to) = (item.BezierControlPoints[0], item.BezierControlPoints[1], item.BezierControlPoints[2]);

        // 17 points make 16 pieces. The curve begins and ends on the outer control points, while
        // the middle one only pulls it upwards.
        Assert.Equal((17, from, to), (curve.Length, curve[0], curve[^1]));
        Assert.InRange(over.Y - from.Y, 0.2f, 0.8f);
        // The item lands at a lower Z than it started, behind the lorry.
        Assert.InRange(from.Z - to.Z, 0.2f, 1.01f);
        Assert.Contains(MathF.Round(to.X - from.X, 2), (float[])[-0.24f, 0, 0.24f]);
        // The X scale is the negative of the Y scale, so the item is mirrored.
        Assert.Equal(-5 * item.ObstacleMesh.transform.LocalScale.Y, 5 * item.ObstacleMesh.transform.LocalScale.X, 0.001);
        Assert.InRange(item.ObstacleMesh.transform.LocalScale.Y, 3.75f, 7.5f);
        Assert.All(TrafficTemplates.TrashItems, trash => Assert.InRange(trash.Instantiate().CountTriangles(), 20, 1000));
    });
}
