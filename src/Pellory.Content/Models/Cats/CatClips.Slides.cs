using Pellory.Engine.Animation;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Cats;

// Each slide is low from its first frame, because the fade into it takes long enough.
public static partial class CatClips
{
    private static Pose Sprawl => new()
    {
        HeadPitch = 20,
        EarPitch = -8,
        EarDroop = (30, 30),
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
        TailPitch = -14,
        TailYaw = -30 * Wave(2 * time),
        TailRoll = -30 * Wave(2 * time),
        TailTip = V(0, 0, -26 * Wave(2 * time - 0.2f)),
    });

    // On its flank and across the lane, like a player stealing a base.
    private static void SideSlide(ClipBuilder clip) => clip.Following(time => Sprawl with
    {
        Lift = -0.1f,
        Squash = V(0.94),
        Spin = V(0, 62 + 30 * time, 82 + 3 * Wave(3 * time)),
        HeadPitch = 52,
        HeadYaw = 22,
        EarDroop = (0, 10),
        Arms = (-20, -55),
        ArmSpread = 4,
        ArmStretch = 1.1f,
        Hips = (20, 62),
        Feet = (30, 85),
        LegSplay = 0,
        TailRoll = -35,
        TailPitch = -10 + 10 * Wave(3 * time),
    });

    // Head first on its back, kicking its paws at the player.
    private static void BackSlide(ClipBuilder clip) => clip.Following(time => new()
    {
        Lift = -0.1f,
        Shift = V(0, 0, -0.08),
        Spin = V(-86, 180 + 16 * Wave(time), 0),
        BodyPitch = -88,
        HeadPitch = 30,
        EarDroop = (22, 22),
        Arms = (-110 + 18 * Wave(3 * time), -110 - 18 * Wave(3 * time)),
        ArmSpread = 62,
        ArmStretch = 1.2f,
        Hips = (-52, -52),
        Feet = (-30 + 16 * Wave(3 * time), -30 - 16 * Wave(3 * time)),
        LegSplay = 38,
        TailYaw = -90,
        TailPitch = -70,
    });
}
