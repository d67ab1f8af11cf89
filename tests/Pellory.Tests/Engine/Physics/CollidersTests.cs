/*
 * Checks ray casts, overlap tests and triggers on box colliders placed by the small Box helper.
 * Expected distances follow from the default box of size 1, whose faces lie 0.5 from its centre.
 * Moves and switches are queried straight away without a frame in between, whereas the trigger
 * test has to step the game before a visit is noticed.
 */
using Pellory.Engine.Physics;

namespace Pellory.Tests.Engine.Physics;

public sealed class CollidersTests
{
    private static readonly Vector3 Down = -Vector3.UnitY;

    [Fact]
    public void A_ray_gives_the_nearest_box_of_its_layers_within_its_length() => Playtest.Launch(static _ =>
    {
        var far = Box(new(0, 0, 9));
        var near = Box(new(0, 0, 5), layer: 14);
        Box(new(0, 0, 2), layer: Layers.Named("Ignore Raycast"));
        Box(Vector3.Zero);

        // The direction has length 3, yet the distance comes out in world units. The box around
        // the origin is not hit from inside, and the one at z 2 is on a layer that is left out by
        // default.
        Assert.Equal(new RayHit(near, 4.5f, new(0, 0, 4.5f), -Vector3.UnitZ), Colliders.Cast(Vector3.Zero, new(0, 0, 3)));
        Assert.Same(far.Owner, Colliders.Cast(Vector3.Zero, Vector3.UnitZ, float.PositiveInfinity, Layers.Only(0, 3)).Object);
        // A mask given by the caller replaces the default one, so the box on the ignored layer is
        // hit at 2 - 0.5.
        Assert.Equal(1.5f, Colliders.Cast(Vector3.Zero, Vector3.UnitZ, 100, Layers.AllBut(14)).Distance);
        Assert.Equal(default, Colliders.Cast(Vector3.Zero, Vector3.UnitZ, 4.4f));
        Assert.Equal(default, Colliders.Cast(Vector3.Zero, -Vector3.UnitZ));
        Assert.Equal(default, Colliders.Cast(Vector3.Zero, Vector3.Zero));
    });

    [Fact]
    public void A_ray_sees_at_once_what_was_moved_or_switched_off() => Playtest.Launch(static _ =>
    {
        var parent = new SceneObject();
        var box = Box(new(0, 0, 5));
        box.Owner.SetParent(parent);
        Assert.Equal(4.5f, Ahead());

        parent.Position = new(0, 0, 2);
        Assert.Equal(6.5f, Ahead());
        box.IsEnabled = false;
        Assert.Equal(0, Ahead());
        (parent.Active, box.IsEnabled) = (false, true);
        Assert.Equal(0, Ahead());
        parent.Active = true;
        Assert.Equal(6.5f, Ahead());
        // A box squashed to no height cannot be hit, and Ahead returns the 0 of an empty hit.
        box.Owner.LocalScale = new(1, 0, 1);
        Assert.Equal(0, Ahead());

        static float Ahead() => Colliders.Cast(Vector3.Zero, Vector3.UnitZ).Distance;
    });

    [Theory]
    [InlineData(0, 1)]
    [InlineData(20_000, 1)]
    [InlineData(20_000, -1)]
    public void A_ramp_is_hit_on_its_slope(float z, float mirror) => Playtest.Launch((z, mirror), static (_, c) =>
    {
        // Scaled, the box is 8 long and its top face runs through the object's position, so the
        // height at a given z is that distance times tan 20°. The loop ends at 7.5 because the top
        // edge lies at 8 cos 20°, about 7.52. Mirroring x must change nothing.
        var ramp = new SceneObject { Position = new(0, 0, c.z), Angles = new(-20, 0, 0), LocalScale = new(c.mirror, 2, 4) };
        var box = ramp.Add(new BoxCollider { Center = new(0, -0.5f, 1), Size = new(1, 1, 2) });
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(20));

        for (float along = 0.25f; along < 7.5f; along += 0.25f)
        {
            var hit = Colliders.Cast(new(0.3f, 5, c.z + along), Down);
            Assert.Equal(along * sin / cos, hit.Point.Y, 0.001f);
            Assert.Equal(1, Vector3.Dot(hit.Normal, new(0, cos, -sin)), 1e-5f);
        }

        // The point is 0.1 straight above the slope but only 0.1 cos 20°, about 0.094, from it at
        // right angles. Radius 0.09 therefore misses and 0.1 touches, though the upright bounds
        // contain the point all along.
        var aboveSlope = new Vector3(0, sin / cos + 0.1f, c.z + 1);
        Assert.True(box.Bounds.Contains(aboveSlope));
        Assert.False(box.Bounds.Contains(aboveSlope with { X = 0.51f }));
        Assert.False(Colliders.AnyWithin(aboveSlope, 0.09f));
        Assert.True(Colliders.AnyWithin(aboveSlope, 0.1f));
        Assert.True(Colliders.AnyWithin(aboveSlope with { Y = 0 }, 0.001f));
    });

    [Fact]
    public void The_ground_has_no_crack_between_tiles_however_far_out() => Playtest.Launch(static _ =>
    {
        const float TileLength = 39.99f;
        var (behind, ahead) = (Tile(), Tile());
        ahead.Angles = new(0, 180, 0);
        for (float z = 0; z < 40_000; z += TileLength)
        {
            (behind.Position, ahead.Position) = (new(0, 0, z), new(0, 0, z + TileLength));
            float seam = z + TileLength / 2;
            // Tests the seam and the nearest float on either side, since rounding far out could
            // leave a gap there. One tile is turned by 180 degrees, so the two meet with the same
            // end of their boxes.
            foreach (float at in new[] { MathF.BitDecrement(seam), seam, MathF.BitIncrement(seam) })
            {
                Assert.Equal(0.55f, Colliders.Cast(new(1.5f, 0.55f, at), Down).Distance, 1e-5f);
            }
            Assert.False(Colliders.Cast(new(0, 0.001f, z), Vector3.UnitZ).IsHit);
        }

        static SceneObject Tile() =>
            new SceneObject().Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(9, 1, TileLength) }).Owner;
    });

    [Fact]
    public void A_trigger_is_told_once_for_each_entry() => Playtest.Launch(static game =>
    {
        var doorway = Box(Vector3.Zero).Owner.Add(new Doorway());
        var visitor = Box(Vector3.Zero);
        // Two unit boxes overlap when their centres are less than 1 apart: 0.9 enters, 0 stays
        // inside, -3 leaves and the last 0 enters again, which makes two visits.
        foreach (float z in new[] { 3, 0.9f, 0, -3, 0 })
        {
            visitor.Owner.Position = new(0, 0, z);
            game.Step(2);
        }
        Assert.Equal([visitor, visitor], doorway.Visits);
    });

    private static BoxCollider Box(Vector3 position, int layer = 0) =>
        new SceneObject { Position = position, Layer = layer }.Add(new BoxCollider());

    private sealed class Doorway : TriggerVolume
    {
        public List<BoxCollider> Visits { get; } = [];

        protected override void Entered(BoxCollider other) => Visits.Add(other);
    }
}
