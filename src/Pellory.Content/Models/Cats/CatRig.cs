using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Scenes.Rotations;

namespace Pellory.Content.Models.Cats;

/// <summary>A cat as a tree of named joints, facing +z. Each joint has a name of its own, by which a clip can move it.</summary>
public sealed class CatRig
{
    /// <summary>How far above the ground the root belongs.</summary>
    public const float OriginHeight = 0.21f;

    private static readonly Vector3 NeckPivot = V(0, 0.055, 0.15);
    private static readonly Vector3 TailPivot = V(0, 0.075, -0.185);

    private readonly SceneObject _body;
    private readonly SceneObject _scarf;
    private readonly SceneObject _neck;
    private readonly SceneObject _tail;
    private readonly Flank _left;
    private readonly Flank _right;

    /// <summary>Builds a standing cat under <paramref name="root"/>.</summary>
    public CatRig(SceneObject root, Coat coat)
    {
        Root = root;
        _body = Joint(root, "Body", CatParts.Body, coat.Body());
        _scarf = _body.AddModel("Scarf", CatParts.Scarf(coat.Scarf));
        _neck = new("Neck", _body) { LocalPosition = NeckPivot };
        Head = Joint(_neck, "Head", CatParts.Head, coat.Head(), V(0, 0.16, 0.045));
        Head.AddModel("Nose", CatParts.Nose(coat.Nose));
        _tail = Joint(_body, "Tail", CatParts.Tail, coat.Tail());
        Markings arm = coat.Arm(), haunch = coat.Haunch(), foot = coat.Foot();
        _left = BuildFlank("Left", -1);
        _right = BuildFlank("Right", 1);
        Strike(Pose.Stand);

        Flank BuildFlank(string name, int side)
        {
            var hip = Joint(_body, $"{name} Hip", CatParts.Haunch, haunch, V(side * 0.102, -0.028, -0.105));
            var eye = Joint(Head, $"{name} Eye", CatParts.Eye, coat.Eye(side), V(side * 0.096, -0.002, 0.154));
            eye.LocalAngles = V(-4, side * 24, 0);
            return new(
                side,
                Ear: Joint(Head, $"{name} Ear", CatParts.Ear, coat.Ear(side), V(side * 0.128, 0.142, -0.005)),
                eye,
                Arm: Joint(_body, $"{name} Arm", CatParts.Arm, arm, V(side * 0.062, -0.04, 0.1)),
                hip,
                Foot: Joint(hip, $"{name} Foot", CatParts.Foot, foot, V(0, -0.096, -0.008)));
        }
    }

    public SceneObject Root { get; }

    /// <summary>A hat goes under this, with its brim 0.17 up.</summary>
    public SceneObject Head { get; }

    /// <summary>Sets every joint.</summary>
    public void Strike(in Pose pose)
    {
        _body.LocalPosition = V(0, 0.06 + pose.Lift, 0);
        _body.LocalRotation = FromAngles(pose.BodyPitch, 0, 0);

        // What hangs from the body first undoes its pitch, so that a pose's angles stay easy to read.
        var level = FromAngles(-pose.BodyPitch, 0, 0);
        _neck.LocalRotation = level * FromAngles(pose.HeadPitch, pose.HeadYaw, pose.HeadRoll);
        _scarf.LocalPosition = NeckPivot + Vector3.Transform(V(0, 0.03 + pose.BodyPitch * 0.0003, 0.006), level);
        _scarf.LocalRotation = level * FromAngles(32 + pose.BodyPitch * 0.3f, 0, 0);
        _tail.LocalPosition = TailPivot + Vector3.Transform(V(0, pose.TailLift, 0), level);
        _tail.LocalRotation = level * FromAngles(pose.TailPitch, pose.TailYaw, pose.TailRoll);
        _left.Strike(pose, level);
        _right.Strike(pose, level);
    }

    private static SceneObject Joint(SceneObject parent, string name, Model part, Markings markings, Vector3 at = default) =>
        parent.AddModel(name, part, Material.Dabbed(markings), at);

    private sealed record Flank(int Side, SceneObject Ear, SceneObject Eye, SceneObject Arm, SceneObject Hip, SceneObject Foot)
    {
        public void Strike(in Pose pose, Quaternion level)
        {
            Ear.LocalRotation = FromAngles(pose.EarPitch, Side * 12, Side * -24);
            Eye.LocalScale = V(1, pose.EyesOpen, 1);
            Arm.LocalRotation = level * FromAngles(Own(pose.Arms), 0, Side * pose.ArmSpread);
            Arm.LocalScale = V(1, pose.ArmStretch, 1);
            Hip.LocalRotation = level * FromAngles(Own(pose.Hips), Side * pose.LegSplay, 0);
            Foot.LocalRotation = FromAngles(Own(pose.Feet) - Own(pose.Hips), 0, 0);
        }

        private float Own((float Left, float Right) pair) => Side < 0 ? pair.Left : pair.Right;
    }
}
