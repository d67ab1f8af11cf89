/*
 * Checks picking against the triangles of real models, both through cameras and with plain rays.
 * Solid shows a model and puts a mesh collider for the same model on the same object, so what is
 * drawn and what is picked share position, turn and scale. AssertHit compares collider, point and
 * distance, the last measured from the origin of the ray, which for an orthographic camera differs
 * from pixel to pixel.
 */
using Pellory.Engine.Physics;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Tests.Engine.Physics;

public sealed class MeshPickingTests
{
    private static readonly Model Cube = new(mesh => mesh.RoundedBox(V(0), V(1), 0.01, 0xFFFFFF));
    private static readonly Model Card = new(mesh => mesh.Plate(V(0), Outlines.Rectangle(1, 1), 0xFFFFFF));

    [Fact]
    public void A_pick_gives_the_nearest_mesh_under_the_point_and_nothing_where_none_is() => Playtest.Launch(static _ =>
    {
        var camera = new SceneObject { Position = V(0, 0, -10) }.Add(new Camera());
        var far = Solid(Cube, V(0, 0, 5), scale: V(6));
        var near = Solid(Cube, V(0, 0, 0), scale: V(2));
        var centre = Display.Size / 2;

        AssertHit(near, V(0, 0, -1), 9, camera.Pick(centre));
        // This corner of the far cube shows past the near one, whose sides end at 1. The distance
        // runs along the slanted ray: the square root of 2² + 2² + 12².
        AssertHit(far, V(2, 2, 2), 12.3288f, camera.Pick(camera.WorldToScreen(V(2, 2, 2)).AsVector2()));
        Assert.Equal(default, camera.Pick(Vector2.Zero));

        near.Owner.Layer = Layers.Named("Ignore Raycast");
        Assert.Same(far, camera.Pick(centre).Collider);
        // An explicit mask brings back the ignored layer, but it cannot bring back an inactive
        // object, as the next check shows.
        Assert.Same(near, camera.Pick(centre, Layers.All).Collider);
        near.Owner.Active = false;
        Assert.Same(far, camera.Pick(centre, Layers.All).Collider);
        far.IsEnabled = false;
        Assert.Equal(default, camera.Pick(centre));
    });

    /// <summary>
    /// The cube's centre is at z 10, so its face is at 9.5, or at 8 when it is 4 deep. Moved 0.8
    /// aside it is missed, unless a quarter turn lays its long side across the ray. At 45 degrees
    /// an edge faces the ray at about 10 - 0.707, slightly further for the rounding. The case with
    /// NaN expects a miss, and the mirrored one must still be hit from outside.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, 9.5f)]
    [InlineData(0, 0, 1, 4, 8)]
    [InlineData(0.8f, 0, 1, 4, float.NaN)]
    [InlineData(0.8f, 90, 1, 4, 9.5f)]
    [InlineData(0, 45, 1, 1, 9.3f)]
    [InlineData(0, 0, -1, 1, 9.5f)]
    [InlineData(0, 180, 1, 1, 9.5f)]
    public void A_pick_follows_the_position_turn_and_scale_of_the_mesh(float x, float yaw, float mirror, float depth, float hitAt) =>
        Playtest.Launch((x, yaw, mirror, depth, hitAt), static (_, c) =>
        {
            var parent = new SceneObject { Position = V(c.x, 0, 5) };
            Solid(Cube, V(0, 0, 5), scale: V(c.mirror, 1, c.depth), parent).Owner.LocalAngles = V(0, c.yaw, 0);

            var hit = Colliders.Pick(new(V(0, 0, 0), Vector3.UnitZ));

            Assert.Equal(float.IsNaN(c.hitAt) ? default : c.hitAt, hit.Distance, 0.002f);
            Assert.Equal(!float.IsNaN(c.hitAt), hit.IsHit);
        });

    [Fact]
    public void A_card_is_hit_from_its_front_only_as_it_is_drawn() => Playtest.Launch(static _ =>
    {
        var card = Solid(Card, V(0, 0, 5), scale: V(2));
        var ahead = new Ray(V(0.9f, 0.9f, 0), Vector3.UnitZ);

        AssertHit(card, V(0.9f, 0.9f, 5), 5, Colliders.Pick(ahead));
        Assert.False(Colliders.Pick(ahead with { Origin = V(1.1f, 0, 0) }).IsHit);
        Assert.False(Colliders.Pick(ahead, length: 4.9f).IsHit);
        // Half a turn shows the ray the card's back, which is not drawn and so not picked.
        card.Owner.LocalAngles = V(0, 180, 0);
        Assert.False(Colliders.Pick(ahead).IsHit);
    });

    [Fact]
    public void An_orthographic_camera_picks_along_parallel_rays() => Playtest.Launch(static _ =>
    {
        var camera = new SceneObject { Position = V(0, 0, -10) }.Add(new Camera { IsOrthographic = true, OrthographicSize = 5 });
        var far = Solid(Cube, V(2, 0, 20), scale: V(1));
        var near = Solid(Cube, V(-2, 0, 0), scale: V(1));

        // Five units to the top of the screen: 96 pixels a unit, at every depth.
        AssertHit(far, V(2, 0.25f, 19.5f), 29.5f, camera.Pick(new(270 + 192, 480 + 24)));
        AssertHit(near, V(-2, 0, -0.5f), 9.5f, camera.Pick(new(270 - 192, 480)));
        // 242 pixels from the middle are 2.52 units, just past the cube's side at 2.5.
        Assert.Equal(default, camera.Pick(new(270 + 192 + 50, 480)));

        // Looking straight down from y 30, the camera meets the cube's top at 0.5, again 29.5
        // away.
        camera.Owner.Position = V(0, 30, 20);
        camera.Owner.Angles = V(90, 0, 0);
        AssertHit(far, V(2.3f, 0.5f, 20.1f), 29.5f, camera.Pick(camera.WorldToScreen(V(2.3f, 0, 20.1f)).AsVector2()));
    });

    [Fact]
    public void Triangles_are_counted_for_every_model_below_an_object() => Playtest.Launch(static _ =>
    {
        var tile = new SceneObject();
        tile.Show(Cube);
        var obstacle = tile.AddModel("Obstacle", Card);
        // The inactive sign is the second cube, counted only when inactive objects are included.
        obstacle.AddModel("Sign", Cube).Active = false;

        Assert.Equal(Cube.TriangleCount + Card.TriangleCount, tile.CountTriangles());
        Assert.Equal(2 * Cube.TriangleCount + Card.TriangleCount, tile.CountTriangles(includeInactive: true));
        Assert.Equal(2, Card.TriangleCount);
    });

    private static MeshCollider Solid(Model model, Vector3 at, Vector3 scale, SceneObject? parent = null)
    {
        var shown = new SceneObject("Mesh", parent) { LocalPosition = at, LocalScale = scale }.Show(model).Owner;
        return shown.Add(new MeshCollider { Model = model });
    }

    private static void AssertHit(MeshCollider expected, Vector3 point, float distance, MeshHit hit)
    {
        Assert.Same(expected, hit.Collider);
        Near.Equal(point, hit.Point);
        Assert.Equal(distance, hit.Distance, 0.002f);
    }
}
