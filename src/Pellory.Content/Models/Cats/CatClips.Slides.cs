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

    // Stretched out head first on its belly like a diver, paws reaching ahead and pads kicked back at the player.
    private static void BackSlide(ClipBuilder clip) => clip.Following(time => Sprawl with
    {
        Lift = -0.12f,
        Squash = V(1.04, 0.84, 1.12),
        Spin = V(0, 4 * Wave(time), 12 * Wave(1.5f * time)),
        HeadPitch = -6,
        EarPitch = -20,
        EarDroop = (26, 26),
        Arms = (-98 + 6 * Wave(3 * time), -98 - 6 * Wave(3 * time)),
        ArmSpread = 22,
        ArmStretch = 1.3f,
        Hips = (92, 92),
        Feet = (104 + 10 * Wave(3 * time), 104 - 10 * Wave(3 * time)),
        LegSplay = -14,
        TailPitch = 6,
        TailYaw = -52 + 8 * Wave(2 * time),
        TailRoll = -40,
        TailTip = V(-10, 0, -20 * Wave(2 * time - 0.2f)),
    });
}
