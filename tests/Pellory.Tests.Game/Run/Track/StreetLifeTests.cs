/*
 * Checks what moves or stands along the street: pedestrians, crossing cars and the authored
 * collision areas of a cell. Pedestrians move between an active and a waiting list and are reused,
 * while cars come from a pool and belong to the manager that a cell names as its CarManager.
 * Building cars on a cell therefore also settles who owned them before, and releasing a cell
 * returns only the cars of its present manager. The pedestrian test drives OnUpdate itself through
 * the Stepped hook, and the collision tests check plain geometry.
 */
using Pellory.Content.Models.Traffic;
using Pellory.Engine.Animation;
using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Track;
using static Pellory.Tests.Shared.SmallLevels;

namespace Pellory.Tests.Game.Run.Track;

public sealed class StreetLifeTests
{
    [Fact]
    public void A_pedestrian_walks_at_the_runner_flies_off_when_smashed_and_waits_out_of_sight_for_another_time() =>
        Playtest.Launch(static game =>
        {
            game.StartBusyRun();
            var people = new SceneObject("Pedestrians").Add(
                new ChavManager { ChavPrefabs = TrafficTemplates.Pedestrians, ShadowPrefab = TrafficTemplates.Shadow });
            var cell = Cells[1];
            var chav = people.AddChav(cell, slot: 2);
            var start = chav.Position;
            Assert.Equal(cell.CellPosition.Z - 3.999f, start.Z, 0.001);
            // The sideways place is one of three lanes, 0.27 apart. Rounding to two decimals
            // allows the comparison with exact values.
            Assert.Contains(MathF.Round(start.X - cell.CellPosition.X, 2), (float[])[-0.27f, 0, 0.27f]);
            game.Wait(0.5f);
            // Nothing moves yet, because the manager only acts when OnUpdate is called, which the
            // hook below does on each step.
            Assert.Equal(start, chav.Position);

            game.Stepped = (_, _) => people.OnUpdate();
            game.Wait(1);
            Assert.Equal(Clock.Delta, people.dt);
            // One second of walking brings the pedestrian 1 unit down the Z axis, towards the
            // runner.
            Assert.Equal(start.Z - 1, chav.Position.Z, 0.02);
            Assert.True(chav.Owner.Require<ClipPlayer>().IsPlaying("run"));
            // The shadow follows in X and Z but keeps to the starting height.
            Assert.Equal(chav.Position with { Y = start.Y }, chav.m_ShadowTransform!.Position);
            Assert.InRange(chav.Owner.CountTriangles() + chav.m_ShadowTransform.CountTriangles(), 200, 4000);

            chav.Smashed = true;
            float highest = 0;
            var smashedAt = chav.Position;
            // The condition is evaluated as the game steps, so it also serves to record the
            // highest point of the flight.
            float seconds = game.WaitUntil(() =>
            {
                highest = MathF.Max(highest, chav.Position.Y - start.Y);
                return !chav.ChavActive;
            });
            Assert.Equal(0.9, seconds, 0.05);
            Assert.InRange(highest, 0.9f, 1.05f);
            // The flight lasts 0.9 seconds at a forward speed between SmashSpeed and SmashSpeed +
            // 1.5, so the distance must lie between 0.9 times those two.
            Assert.InRange(chav.Position.Z - smashedAt.Z, 0.9f * Chav.SmashSpeed, 0.9f * (Chav.SmashSpeed + 1.5f));
            Assert.InRange(chav.Owner.LocalScale.X, 0, 0.1f);
            // Landing only clears ChavActive. The move to the waiting list happens on the next
            // update, which is why one more step follows before the hook is taken off.
            Assert.Equal([chav], people.Chavs);

            game.Step();
            game.Stepped = null;
            Assert.Equal((0, chav), (people.Chavs.Count, Assert.Single(people.InactiveChavs)));
            // A waiting pedestrian is hidden by switching its renderer off.
            Assert.False(chav.Owner.FindInChildren<ModelRenderer>()!.IsEnabled);

            // The waiting pedestrian is used again before a new one is made. Its flags, renderer
            // and scale must all be reset, since the flight left it smashed, hidden and shrunk to
            // almost nothing.
            Assert.Same(chav, people.AddChav(cell));
            Assert.True(chav.ChavActive && !chav.Smashed && chav.Owner.FindInChildren<ModelRenderer>()!.IsEnabled);
            Assert.Equal((Vector3.One, 1, 1), (chav.Owner.LocalScale, TempData.ChavsSpawned, TempData.ChavsAboutToSpawn));

            // Despite its name, this sends the active pedestrian back to the waiting list, from
            // where it can be used again.
            people.DestroyAll();
            Assert.Equal((0, chav), (people.Chavs.Count, Assert.Single(people.InactiveChavs)));
        });

    [Theory]
    [InlineData(CellDirection.North, 270)]
    [InlineData(CellDirection.East, 180)]
    public void Cars_cross_their_cell_evenly_spread_and_go_back_to_the_pool_with_it(CellDirection direction, float yaw) =>
        Playtest.Launch((direction, yaw), static (game, c) =>
        {
            game.StartBusyRun();
            // Stands by itself without a previous cell, so only the traffic built here touches it.
            var cell = new stCell(new(0, 0, 400), c.direction, CellType.Run, previous: null);
            var traffic = new SceneObject("Traffic").Add(new CarSceneryObjectManager { CarMeshPrefab = TrafficTemplates.Car });
            traffic.OnConstruct(4, cell);

            // Cars cross at right angles to the cell: along X on a northbound one, along Z on an
            // eastbound one.
            var across = c.direction == CellDirection.North ? Vector3.UnitX : Vector3.UnitZ;
            // Building the cars already moves them by one frame at speed 0.3, so each stands this
            // much past its starting place.
            float nudge = 0.3f * Clock.Delta * GameConstants.CellSpacing;
            Assert.Same(traffic, cell.CarManager);
            Assert.InRange(traffic.m_CarMeshes[0].Mesh.gameObject.CountTriangles(), 100, 4000);
            Assert.All(traffic.m_CarMeshes.Index(), car =>
            {
                // Four cars start at shares 0, 0.25, 0.5 and 0.75 of the crossing, which puts them
                // at -1/2, -1/4, 0 and +1/4 of the cell spacing from its centre.
                float share = car.Index / 4f;
                var expected = cell.CellPosition + across * (share * GameConstants.CellSpacing - GameConstants.CellSpacing / 2 + nudge);
                Assert.Equal(0, Vector3.Distance(expected, car.Item.Mesh.transform.Position), 0.001);
                Assert.Equal(c.yaw, car.Item.Mesh.transform.Angles.Y, 0.01f);
                Assert.Equal(0.3f, car.Item.Speed);
            });

            // One more frame takes the timer past 1. It starts again at exactly 0 and drops the
            // excess.
            traffic.m_CarMeshes[3].Timer = 0.9999f;
            traffic.OnUpdate();
            Assert.Equal(0, traffic.m_CarMeshes[3].Timer);

            // Releasing a cell without cars must leave the cars of another cell alone.
            var quiet = new stCell(new(0, 0, 800), c.direction, CellType.Run, previous: null);
            quiet.Release();
            Assert.All(traffic.m_CarMeshes, car => Assert.True(car.Mesh.activeInScene));

            // Taken before the release, as the manager has no cars to look at afterwards.
            var cars = traffic.m_CarMeshes;
            cell.Release();
            Assert.Empty(traffic.m_CarMeshes);
            Assert.All(cars, car => Assert.False(car.Mesh.activeInScene || car.Mesh.gameObject.Active));
        });

    [Fact]
    public void Cars_moved_to_another_cell_leave_the_first_one_and_a_cell_gives_back_only_its_latest_cars() => Playtest.Launch(static game =>
    {
        game.StartBusyRun();
        var first = new stCell(new(0, 0, 400), CellDirection.North, CellType.Run, previous: null);
        var second = new stCell(new(0, 0, 800), CellDirection.North, CellType.Run, previous: null);
        var traffic = new SceneObject("Traffic").Add(new CarSceneryObjectManager { CarMeshPrefab = TrafficTemplates.Car });
        traffic.OnConstruct(2, first);
        // The pool's list holds cars in use and idle ones alike, so its count shows how many were
        // ever made and InUse how many are out.
        var pool = PoolingManager.Pools[TrafficTemplates.Car].Objects;
        int InUse() => pool.Count(car => car.activeInScene);

        traffic.OnConstruct(3, second);
        Assert.Null(first.CarManager);
        Assert.Equal((traffic, second), (second.CarManager, traffic.CurrentCell));
        // The two cars from the first cell are used again and only one is added, so the pool holds
        // 3 and not 5.
        Assert.Equal((3, 3), (pool.Count, InUse()));
        // The first cell no longer names a manager, so its release must not take the cars now
        // driving on the second.
        first.Release();
        Assert.All(traffic.m_CarMeshes, car => Assert.True(car.Mesh.activeInScene));

        var newer = new SceneObject("Newer traffic").Add(new CarSceneryObjectManager { CarMeshPrefab = TrafficTemplates.Car });
        newer.OnConstruct(1, second);
        Assert.Same(newer, second.CarManager);
        Assert.Empty(traffic.m_CarMeshes);
        // The newer manager pushes out the older one, whose three cars go back. One of them is
        // taken out again, leaving 3 made and 1 in use.
        Assert.Equal((3, 1), (pool.Count, InUse()));

        second.Release();
        Assert.Equal((3, 0), (pool.Count, InUse()));
    });

    /// <summary>
    /// Lengths are held to 0 to 1 and leans to -1.5 to 1.5. The second case is within range and
    /// must come through unchanged, even though its lean runs from the higher value to the lower.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 1.5f, -2, 2, 0, 1, -1.5f, 1.5f)]
    [InlineData(0.25f, 0.75f, 0.5f, -0.5f, 0.25f, 0.75f, 0.5f, -0.5f)]
    public void An_authored_area_is_held_to_its_cell_and_the_tracks_width(
        float lengthStart, float lengthEnd, float leanStart, float leanEnd, float heldStart, float heldEnd, float heldLeanStart, float heldLeanEnd)
    {
        var area = new CellCollisionArea { LengthStart = lengthStart, LengthEnd = lengthEnd, LeanStart = leanStart, LeanEnd = leanEnd };
        // The limits are applied to the area object itself, so the same instance is compared by
        // value afterwards.
        new CellCollisionManager { CollisionAreas = [area] }.ForceConstraints();

        Assert.Equal(new CellCollisionArea { LengthStart = heldStart, LengthEnd = heldEnd, LeanStart = heldLeanStart, LeanEnd = heldLeanEnd }, area);
    }

    [Fact]
    public void A_point_turns_about_its_pivot_and_an_area_is_outlined_as_a_low_box_turned_with_its_cell() => Playtest.Launch(static game =>
    {
        var pivot = new Vector3(1, 0, 1);
        var quarter = Rotations.FromAngles(0, 90, 0);
        // The point lies 1 ahead of the pivot in Z. A quarter turn about Y carries that step over
        // to X, from (1, 0, 2) to (2, 0, 1).
        Assert.Equal(0, Vector3.Distance(new(2, 0, 1), CellCollisionManager.RotateAroundPoint(new(1, 0, 2), pivot, quarter)), 0.0001);
        Assert.Equal(pivot, CellCollisionManager.RotateAroundPoint(pivot, pivot, quarter));

        CellCollisionManager areas = null!;
        game.Open(() => areas = new SceneObject("Cell") { Position = new(0, 0, 100), Angles = new(0, 90, 0) }.Add(new CellCollisionManager()));
        // Length 0.5 is the middle of the cell and 1 its far end. As the cell is turned by 90
        // degrees, length runs along X and a lean of -1 becomes Z 101, a lean of +1 Z 99.
        var corners = areas.BoxCorners(new() { LengthStart = 0.5f, LengthEnd = 1, LeanStart = -1, LeanEnd = 1 });

        Assert.Equal(8, corners.Length);
        Assert.Equal(0, Vector3.Distance(new(0, 0, 101), corners[0]), 0.001);
        // The corner opposite the first: the far end, the other lean and the top of the box, 0.6
        // up.
        Assert.Equal(0, Vector3.Distance(new(GameConstants.CellSpacing / 2, 0.6f, 99), corners[6]), 0.001);
    });
}
