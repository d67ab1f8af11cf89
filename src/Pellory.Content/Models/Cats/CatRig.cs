/*
 * Assembles the shared meshes and a coat's markings into a tree of joints, and registers each
 * joint by name with its resting place. The names have to match those in CatJoints.All, through
 * which Strike turns a pose into positions, angles and scales. A coat's fixed features, such as
 * the size of its eyes and ears, sit on models below the joints, so that posing a joint doesn't
 * overwrite them.
 */
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Cats;

/// <summary>A cat as a tree of named joints, facing +z.</summary>
/// <remarks>It needs a pose or a clip before it looks like one.</remarks>
public sealed class CatRig
{
    /// <summary>How far above the ground the root belongs.</summary>
    public const float OriginHeight = 0.21f;

    /// <summary>The detail for menus and portraits.</summary>
    public const int CloseUp = 2;

    public const string HeadName = "Head";

    /// <summary>
    /// Home is the joint's position before any pose, from which Strike measures its moves.
    /// </summary>
    private readonly Dictionary<string, (SceneObject Joint, Vector3 Home)> _joints = [];
    private readonly Coat _coat;
    private readonly CatParts _parts;

    /// <summary>Builds a cat as one child of <paramref name="root"/>.</summary>
    public CatRig(SceneObject root, Coat coat, int detail = 1)
    {
        (_coat, _parts) = (coat, CatParts.For(coat, detail));
        // With joints unturned, the soles are at 0.21 + 0.06 - 0.028 - 0.096 - 0.146 = 0 when the
        // root is at OriginHeight. Changing one of these offsets lifts or sinks the cat.
        var body = Part(Joint(root, "Cat", V(0, 0.06, 0)), "Body", _parts.Body, coat.Body());
        var collar = Joint(body, "Collar", V(0, 0.055, 0.15));
        Joint(collar, "Scarf", V(0, 0.03, 0.006)).Show(_parts.Scarf);
        // The neck does the turning; the head hangs above it and has no drive of its own. It must
        // exist before AddFlank, which hangs eyes and ears from it.
        Head = Part(Joint(collar, "Neck"), HeadName, _parts.Head, coat.Head(), V(0, 0.16, 0.045));
        Head.Show(_parts.Nose);
        AddTail(Joint(body, "Rump", V(0, 0.075, -0.185)));
        foreach (int side in Sides) AddFlank(body, side);
    }

    public SceneObject Head { get; }

    /// <summary>Sets every joint, for a cat that plays no clips.</summary>
    public void Strike(in Pose pose)
    {
        foreach (var (name, move, turn, scale) in CatJoints.All)
        {
            // Throws if CatJoints names a joint that was not built here.
            var (joint, rest) = _joints[name];
            // Added to the resting place, so striking again doesn't accumulate. Angles and scales
            // replace what was there, and a null part is left as it is.
            if (move is not null) joint.LocalPosition = rest + move(pose);
            if (turn is not null) joint.LocalAngles = turn(pose);
            if (scale is not null) joint.LocalScale = scale(pose);
        }
    }

    private void AddTail(SceneObject rump)
    {
        var markings = _coat.Tail();
        var bend = CatParts.TailCurve(CatParts.TailBend);
        var tail = Part(rump, "Tail", _parts.Tail, markings);
        // The tip's mesh is in the space of the whole tail, so it is moved back by the bend that
        // its joint is moved forward: a point p lands on bend + (p - bend) = p until the joint
        // turns.
        Joint(tail, "Tail Tip", bend).AddModel("Tail End", _parts.TailTip, Material.Dabbed(markings), -bend);
    }

    private void AddFlank(SceneObject body, int side)
    {
        string name = CatJoints.NameOf(side);
        AddEye(Joint(Head, $"{name} Eye", V(side * 0.096, -0.002, 0.154)), side);
        var ear = Joint(Head, $"{name} Ear", V(side * 0.128, 0.142, -0.005));
        // On the model, as the joint's own angles come from the pose.
        ear.AddModel("Ear", _parts.Ear, Material.Dabbed(_coat.Ear(side))).LocalScale = new(_coat.Face.Ears, 1);
        Part(body, $"{name} Arm", _parts.Arm, _coat.Arm(), V(side * 0.062, -0.04, 0.1));
        var hip = Part(Joint(body, $"{name} Socket", V(side * 0.102, -0.028, -0.105)), $"{name} Hip", _parts.Haunch, _coat.Haunch());
        Part(hip, $"{name} Foot", _parts.Foot, _coat.Foot(), V(0, -0.096, -0.008));
    }

    private void AddEye(SceneObject socket, int side)
    {
        var face = _coat.Face;
        // Survives posing because an eye's drive sets only its scale, for blinking. Slant and size
        // go on the model below for the same reason.
        socket.LocalAngles = V(-4, side * 24, 0);
        var eye = socket.AddModel("Eye", _parts.Eye, Material.Dabbed(_coat.Eye(side)), V(0, 0, 0.002));
        (eye.LocalAngles, eye.LocalScale) = (V(0, 0, side * face.EyeSlant), new(face.Eyes, 1));
        // The lashes are built for the right eye, and a scale of -1 in x mirrors them for the
        // left.
        if (face.HasLashes) eye.AddModel("Lashes", _parts.Lashes).LocalScale = V(side, 1, 1);
    }

    /// <summary>
    /// Returns the object that shows the part, so that further joints can hang from it.
    /// </summary>
    private SceneObject Part(SceneObject parent, string name, Model part, Markings markings, Vector3 at = default) =>
        Joint(parent, name, at).Show(part, Material.Dabbed(markings)).Owner;

    private SceneObject Joint(SceneObject parent, string name, Vector3 at = default)
    {
        var joint = new SceneObject(name, parent) { LocalPosition = at };
        // A repeated name would replace the earlier entry, and Strike would no longer reach that
        // joint.
        _joints[name] = (joint, at);
        return joint;
    }
}
