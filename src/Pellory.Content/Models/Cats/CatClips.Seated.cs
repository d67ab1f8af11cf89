using Pellory.Engine.Animation;
using static System.MathF;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Cats;

// In the menus, and as a passenger.
public static partial class CatClips
{
    /// <summary>How far the basket and its rider fly ahead of the runner, to stay in view when the camera moves up for a boost.</summary>
    public static Vector3 BasketLead => V(0, 0.2, 0.8);

    public static Clip Idle { get; } = new("Idle", 9, ClipWrap.Loop, clip => clip.Following(Idling, steps: 270));

    /// <summary>Holding on in the wind, with the tail streaming over the edge.</summary>
    public static Pose Riding(float time) => Pose.Sit with
    {
        Lift = -0.05f + 0.008f * Wave(2 * time),
        BodyPitch = -52,
        HeadPitch = 2,
        HeadRoll = 6 * Wave(time),
        EarPitch = 2 + 8 * Wave(6 * time),
        EarDroop = (6 + 4 * Wave(5 * time), 6 - 4 * Wave(5 * time)),
        Arms = (-68, -68),
        ArmSpread = 24,
        ArmStretch = 1,
        Feet = (-40, -40),
        LegSplay = 4,
        TailLift = 0.17f,
        TailPitch = -6,
        TailYaw = -44 + 16 * Wave(2 * time),
        TailRoll = -16,
        TailTip = V(0, 0, 22 * Wave(2 * time - 0.25f)),
    };

    /// <summary>A seated pose with one paw raised by the share <paramref name="amount"/>, and the tail out of its way.</summary>
    public static Pose Waving(Pose seated, float amount, float swing = 0) => seated with
    {
        Arms = (seated.Arms.Left, seated.Arms.Right - 128 * amount),
        TailYaw = seated.TailYaw + 150 * amount,
        PawOut = (46 + 14 * swing) * amount,
        HeadRoll = seated.HeadRoll + 9 * amount,
    };

    private static Pose Astride(float time) => Sprawl with
    {
        Lift = 0.2f + 0.01f * Wave(2 * time),
        HeadPitch = 0,
        EarPitch = -6 + 8 * Wave(3 * time),
        Arms = (-30, -30),
        ArmSpread = 26,
        Hips = (35, 35),
        Feet = (45, 45),
        LegSplay = -50,
        TailPitch = -30,
        TailTip = V(-20, 0, 25 * Wave(time)),
    };

    // It breathes, blinks and swishes its tail throughout; it looks about, flicks an ear, and waves.
    private static Pose Idling(float time)
    {
        float breath = Wave(4 * time), waving = Held(0.62f, 0.86f), glance = Held(0.16f, 0.34f) - 0.7f * Held(0.33f, 0.5f);
        float blink = Swell(time, 0.09f, 0.12f) + Swell(time, 0.32f, 0.35f) + Swell(time, 0.53f, 0.56f) + Swell(time, 0.9f, 0.93f);
        var seated = Pose.Sit with
        {
            Lift = Pose.Sit.Lift + 0.003f * breath,
            Squash = V(1 - 0.006 * breath, 1 + 0.015 * breath, 1),
            HeadPitch = -6 + 1.5f * Wave(4 * time - 0.15f),
            HeadYaw = 20 * glance,
            HeadRoll = 4 * Wave(time) + 5 * glance,
            EyesOpen = 1 - 0.9f * Min(1, 1.3f * blink),
            EarDroop = (26 * Swell(time, 0.44f, 0.47f) + 18 * Swell(time, 0.47f, 0.5f), 24 * Swell(time, 0.02f, 0.05f)),
            TailYaw = -66 + 12 * Wave(3 * time),
            TailTip = V(16 * Wave(3 * time - 0.2f), 0, 14 * Wave(3 * time - 0.3f)),
        };
        // The tail starts across before the paw goes up and comes back after it is down, rising over the back as it sweeps.
        float across = Held(0.57f, 0.93f, 1.4f);
        return Waving(seated, waving, swing: Wave(17 * time)) with
        {
            TailYaw = seated.TailYaw + 150 * across,
            TailPitch = seated.TailPitch + 140 * across * (1 - across),
        };

        float Held(float from, float to, float hold = 1.8f) => Ease.InOut.At(hold * Swell(time, from, to));
    }
}
