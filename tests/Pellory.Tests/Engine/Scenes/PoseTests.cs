/*
 * Pins down how scene objects work out their poses and how look-ups walk the tree of parents and
 * children. Most tests build a small tree in a launched game and compare world values worked out
 * by hand, while the read-back of angles is plain arithmetic and needs no game. Objects made
 * without a parent become roots of the shared Stage, which the later tests query.
 */
namespace Pellory.Tests.Engine.Scenes;

public sealed class PoseTests
{
    [Fact]
    public void Yaw_turns_forward_to_the_right_and_pitch_looks_down() => Playtest.Launch(static game =>
    {
        Near.Equal(Vector3.UnitX, new SceneObject { Angles = new(0, 90, 0) }.Forward);
        Near.Equal(-Vector3.UnitY, new SceneObject { Angles = new(90, 0, 0) }.Forward);
        Near.Equal(Vector3.UnitY, new SceneObject { Angles = new(0, 0, 90) }.Right);
        // Angles read back from 0 up to 360, so -30 returns as 330 and -160 as 200.
        Near.Equal(new(330, 200, 10), new SceneObject { Angles = new(-30, -160, 10) }.Angles);

        var eye = new SceneObject { Position = new(1, 2, 3) };
        eye.LookAt(new(0, 1, 3));
        // The way to the target is (-1, -1, 0), which is 45 degrees down and a yaw of 270, towards
        // -X.
        Near.Equal(new(45, 270, 0), eye.Angles);
    });

    [Theory]
    [InlineData(90)]
    [InlineData(-90)]
    public void Angles_read_back_as_the_same_turn_when_looking_straight_up_or_down(float pitch)
    {
        // At a pitch of 90 or -90, yaw and roll turn about the same axis, so other angles may come
        // back for the same turn. Only the effect on a vector is compared.
        var turn = Rotations.FromAngles(pitch, 70, 25);
        var readBack = Rotations.FromAngles(Rotations.ToAngles(turn));

        Near.Equal(Vector3.Transform(new Vector3(1, 2, 3), turn), Vector3.Transform(new Vector3(1, 2, 3), readBack));
    }

    [Fact]
    public void A_grandchild_follows_each_move_at_once() => Playtest.Launch(static game =>
    {
        var root = new SceneObject { LocalScale = new(2) };
        var child = new SceneObject("child", root) { LocalAngles = new(90, 0, 0) };
        var leaf = new SceneObject("leaf", child) { LocalPosition = new(0, 1, 0) };
        // The child's pitch takes (0, 1, 0) to (0, 0, 1), and the root's scale doubles it.
        Near.Equal(new(0, 0, 2), leaf.Position);

        root.Position = new(0, 5, 0);
        root.TurnAbout(Vector3.UnitY, 90);

        // The turn takes (0, 0, 2) to (2, 0, 0), and the root's height adds 5.
        Near.Equal(new(2, 5, 0), leaf.Position);
        Near.Equal(Vector3.UnitX, leaf.Up);
        Near.Equal(new(1, 2, 3), leaf.PointToLocal(leaf.PointToWorld(new(1, 2, 3))));
    });

    [Fact]
    public void A_new_parent_keeps_either_the_world_pose_or_the_local_one() => Playtest.Launch(static game =>
    {
        var parent = new SceneObject { Position = new(10, 0, 0), Angles = new(0, 90, 0), LocalScale = new(2) };
        var stays = new SceneObject { Position = new(0, 0, 1), Angles = new(20, 30, 40) };
        var follows = new SceneObject { Position = new(0, 0, 1) };

        stays.SetParent(parent);
        follows.SetParent(parent, keepWorldPose: false);

        Near.Equal(new(0, 0, 1), stays.Position);
        Near.Equal(new(20, 30, 40), stays.Angles);
        Near.Equal(Vector3.One, stays.WorldScale);
        // Here (0, 0, 1) became a local position: doubled, turned to (2, 0, 0), then moved by 10.
        Near.Equal(new(12, 0, 0), follows.Position);
        Assert.Equal([stays, follows], parent.Children);
        Assert.Equal([parent], Stage.Roots);
        // The new parent is already a child of this object, so accepting it would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(stays));
    });

    [Fact]
    public void Look_ups_go_depth_first_and_pass_over_inactive_objects_unless_asked() => Playtest.Launch(static game =>
    {
        var root = new SceneObject("root");
        var hidden = new SceneObject("hidden", root) { Active = false }.Add(new Witness([]));
        var branch = new SceneObject("branch", root);
        var deep = new SceneObject("deep", branch).Add(new Witness([]));
        var last = new SceneObject("last", root).Add(new Witness([]));

        Assert.Null(root.Find<Witness>());
        Assert.Same(deep, root.FindInChildren<Witness>());
        Assert.Same(hidden, root.FindInChildren<Witness>(includeInactive: true));
        Assert.Same(deep, new SceneObject("leaf", deep.Owner).FindInParents<Witness>());
        Assert.Equal([deep, last], Stage.FindAll<Witness>());

        last.Owner.SiblingIndex = 0;
        // Moving "last" to the front of its siblings changes the order of the walk too.
        Assert.Equal([last, hidden, deep], Stage.FindAll<Witness>(includeInactive: true));
        Assert.Equal("deep (Witness)", deep.ToString());
    });
}
