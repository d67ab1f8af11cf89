using Pellory.Engine.Animation;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Cats;

// Each slide is low from its first frame, because the fade into it takes long enough.
public static partial class CatClips
{
    private static Pose Sprawl => new()
    {
        HeadPitch = 20,
        EarPitch = -50,
        EarDroop = (34, 34),
        Arms = (-84, -84),
        ArmSpread = 62,
        ArmStretch = 1.35f,
        Hips = (76, 76),
        Feet = (100, 100),
        LegSplay = -36,
        TailPitch = -58,
        TailTip = V(-30, 0, 0),
    };

    private static void BellySlide(ClipBuilder clip) => clip.Following(time => Sprawl with
    {
        Lift = -0.15f,
        Squash = V(1.14, 0.76, 1.1),
        Spin = V(0, 9 * Wave(1.5f * time), 0),
        TailPitch = -40,
        TailYaw = 34 * Wave(2.5f * time),
        TailTip = V(-30, 0, 26 * Wave(2.5f * time - 0.2f)),
    });

    // On its flank and across the lane, like a player stealing a base.
    private static void SideSlide(ClipBuilder clip) => clip.Following(time => Sprawl with
    {
        Lift = -0.11f,
        Spin = V(0, 52 + 26 * time, 58 + 4 * Wave(3 * time)),
        HeadPitch = 0,
        HeadYaw = 40,
        HeadRoll = -8,
        Arms = (-50, -85),
        ArmSpread = 16,
        Hips = (20, 62),
        Feet = (30, 85),
        LegSplay = -10,
        TailPitch = -30 + 10 * Wave(3 * time),
    });

    // Feet first on its back, with its paws in the air.
    private static void BackSlide(ClipBuilder clip) => clip.Following(time => new()
    {
        Lift = -0.12f,
        Shift = V(0, 0, 0.16),
        Spin = V(-78, 14 * Wave(time), 0),
        BodyPitch = -88,
        HeadPitch = 8,
        EarDroop = (22, 22),
        Arms = (-125 + 18 * Wave(3 * time), -125 - 18 * Wave(3 * time)),
        ArmSpread = 58,
        ArmStretch = 1.2f,
        Hips = (-52, -52),
        Feet = (-60 + 16 * Wave(3 * time), -60 - 16 * Wave(3 * time)),
        LegSplay = 38,
        TailYaw = -100,
        TailPitch = -20,
    });
}
