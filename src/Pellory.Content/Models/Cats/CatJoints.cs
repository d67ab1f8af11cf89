using Pellory.Engine.Animation;
using static Pellory.Engine.Graphics.Geometry;
using Reading = System.Func<Pellory.Content.Models.Cats.Pose, System.Numerics.Vector3>;

namespace Pellory.Content.Models.Cats;

/// <summary>What a pose means for each joint of the rig, so that stills and clips are both written in poses.</summary>
public static class CatJoints
{
    // What hangs from the body first undoes its pitch, so that a pose's angles stay easy to read.
    public static IReadOnlyList<Drive> All { get; } =
    [
        new("Cat", pose => pose.Shift + V(0, pose.Lift, 0), pose => pose.Spin, pose => pose.Squash),
        new("Body", Turn: pose => V(pose.BodyPitch, 0, 0)),
        new("Collar", Turn: Level),
        new("Scarf", pose => V(0, pose.BodyPitch * 0.0003, 0), pose => V(32 + pose.BodyPitch * 0.3, 0, 0)),
        new("Neck", Turn: pose => V(pose.HeadPitch, pose.HeadYaw, pose.HeadRoll)),
        new("Rump", Turn: Level),
        new("Tail", pose => V(0, pose.TailLift, 0), pose => V(pose.TailPitch, pose.TailYaw, pose.TailRoll)),
        new("Tail Tip", Turn: pose => pose.TailTip),
        .. Sides.SelectMany(Flank),
    ];

    public static string NameOf(int side) => side < 0 ? "Left" : "Right";

    /// <summary>Keys every joint, to pass smoothly through the poses.</summary>
    public static ClipBuilder Through(this ClipBuilder clip, params (float Time, Pose Pose)[] keys)
    {
        foreach (var (joint, move, turn, scale) in All)
        {
            if (move is not null) clip.Move(joint, Read(move));
            if (turn is not null) clip.Turn(joint, Read(turn));
            if (scale is not null) clip.Scale(joint, Read(scale));
        }
        return clip;

        (float, Vector3)[] Read(Reading reading) => [.. keys.Select(key => (key.Time, reading(key.Pose)))];
    }

    public static ClipBuilder Following(this ClipBuilder clip, Func<float, Pose> poseAt, int steps = 24) =>
        clip.Through([.. Enumerable.Range(0, steps + 1).Select(step => (float)step / steps).Select(time => (time, poseAt(time)))]);

    private static Vector3 Level(Pose pose) => V(-pose.BodyPitch, 0, 0);

    private static Drive[] Flank(int side)
    {
        string name = NameOf(side);
        return
        [
            new($"{name} Eye", Scale: pose => V(1, pose.EyesOpen, 1)),
            new($"{name} Ear", Turn: pose => V(pose.EarPitch, side * 12, side * (-24 - Own(pose.EarDroop)))),
            new($"{name} Arm", Turn: ArmAngles, Scale: pose => V(1, pose.ArmStretch, 1)),
            new($"{name} Socket", Turn: Level),
            new($"{name} Hip", Turn: pose => V(Own(pose.Hips), side * pose.LegSplay, 0)),
            new($"{name} Foot", Turn: pose => V(Own(pose.Feet) - Own(pose.Hips), 0, 0)),
        ];

        Vector3 ArmAngles(Pose pose) => Level(pose) + V(Own(pose.Arms), 0, side * (pose.ArmSpread + Own((0, pose.PawOut))));

        float Own((float Left, float Right) pair) => side < 0 ? pair.Left : pair.Right;
    }

    /// <summary>The parts of one joint's pose that a cat's pose sets.</summary>
    public sealed record Drive(string Joint, Reading? Move = null, Reading? Turn = null, Reading? Scale = null);
}
