/*
 * Builds the three jumps from key poses whose times are shares of the clip, from 0 to 1. Leap,
 * Flip and Twirl each end on Falling(0), the pose at which the looping fall begins, so the one
 * runs into the other without a jolt. Falling takes whole numbers of waves per loop, so its end
 * meets its start.
 */
using Pellory.Engine.Animation;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Cats;

// Jumps and the fall that follows them.
public static partial class CatClips
{
    /// <summary>
    /// Computed on each read, as the other poses are, so that clips built by static initialisers
    /// elsewhere in this class do not depend on the order in which those run.
    /// </summary>
    private static Pose Stretched => new()
    {
        Lift = 0.04f,
        BodyPitch = -30,
        HeadPitch = 0,
        EarPitch = 6,
        EarDroop = (14, 14),
        Arms = (-105, -105),
        ArmSpread = 38,
        ArmStretch = 1.3f,
        Hips = (42, 48),
        Feet = (70, 80),
        LegSplay = -14,
        TailPitch = -20,
        TailYaw = -40,
        TailRoll = -42,
        TailTip = V(-12, 0, -14),
    };

    /// <summary>
    /// Also the halfway pose of mounting and leaving the rocket, so a change here shows there too.
    /// </summary>
    private static Pose Tuck => new()
    {
        Lift = 0.1f,
        BodyPitch = -14,
        HeadPitch = 34,
        EarPitch = -24,
        EyesOpen = 0.12f,
        Arms = (20, 20),
        ArmStretch = 0.85f,
        Hips = (-62, -62),
        Feet = (-50, -50),
        TailPitch = 10,
        TailTip = V(30, 0, 0),
    };

    private static void Leap(ClipBuilder clip) => clip.Through(
        (0, Stretched with { Squash = V(1.14, 0.84, 1), BodyPitch = -16, Arms = (-45, -45), Hips = (0, 0), Feet = (10, 10), Lift = 0 }),
        (0.18f, Stretched with { Squash = V(0.9, 1.14, 1.04), BodyPitch = -42 }),
        (0.55f, Stretched with { BodyPitch = -16, ArmSpread = 58, Feet = (98, 106), LegSplay = -26, TailPitch = -8 }),
        (1, Falling(0)));

    /// <summary>
    /// The spin counts on to 360 instead of returning to 0, so the cat keeps turning one way and
    /// ends upright. It covers 200 degrees in the tucked stretch from 0.2 to 0.6, and only the last
    /// 4 after 0.85.
    /// </summary>
    private static void Flip(ClipBuilder clip) => clip.Through(
        (0, Stretched),
        (0.2f, Tuck with { Spin = V(70, 0, 0) }),
        (0.6f, Tuck with { Spin = V(270, 0, 0) }),
        (0.85f, Stretched with { Spin = V(356, 0, 0), BodyPitch = -8, ArmSpread = 60 }),
        (1, Falling(0) with { Spin = V(360, 0, 0) }));

    /// <summary>
    /// A full roll about the long axis, belly up at 0.4.
    /// </summary>
    private static void Twirl(ClipBuilder clip) => clip.Through(
        (0, Stretched),
        (0.4f, Sprawl with { Spin = V(-20, 0, 180), Lift = 0.1f }),
        (1, Falling(0) with { Spin = V(0, 0, 360) }));

    // Paws paddling for the ground, ears and tail blown upwards.
    private static Pose Falling(float time) => new()
    {
        Lift = 0.04f,
        BodyPitch = 12,
        HeadPitch = 4,
        EarPitch = 4,
        EarDroop = (-8 + 5 * Wave(2 * time), -8 - 5 * Wave(2 * time)),
        Arms = (-34 + 16 * Wave(time), -34 - 16 * Wave(time)),
        ArmSpread = 52,
        ArmStretch = 1.25f,
        Hips = (26 - 12 * Wave(time), 26 + 12 * Wave(time)),
        Feet = (58 - 22 * Wave(time), 58 + 22 * Wave(time)),
        LegSplay = -34,
        TailPitch = 4,
        TailYaw = -30,
        TailRoll = -30 + 8 * Wave(time),
        TailTip = V(0, 0, 18 * Wave(time - 0.2f)),
    };
}
