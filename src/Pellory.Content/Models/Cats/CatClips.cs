using Pellory.Engine.Animation;
using static System.MathF;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Game.Run.Runner.PlayerAnimation;

namespace Pellory.Content.Models.Cats;

/// <summary>How a cat moves on the track.</summary>
public static partial class CatClips
{
    /// <summary>How far below the water's surface the paddling cat's seat is.</summary>
    public const float PaddleDepth = 0.2f;

    private const float StrideSeconds = 0.42f;

    // Shorter than the slide itself, at whose end the runner looks whether the clip is over.
    private const float SlideSeconds = 0.86f;

    public static Clip Run { get; } = new(RUN, StrideSeconds, ClipWrap.Loop, clip => clip.Following(Pose.Run));

    public static IReadOnlyList<Clip> Turns { get; } = [Turn(MOVE_LEFT, -1), Turn(MOVE_RIGHT, 1)];

    public static IReadOnlyList<Clip> Slides { get; } =
    [
        new(SLIDE1, SlideSeconds, ClipWrap.Once, SideSlide),
        new(SLIDE2, SlideSeconds, ClipWrap.Once, BellySlide),
        new(SLIDE3, SlideSeconds, ClipWrap.Once, BackSlide),
    ];

    public static Clip Crash { get; } = new(HIT_LARGE, 1.6f, ClipWrap.Hold, BounceOff);

    public static Clip Paddle { get; } = new("Paddle", 1.1f, ClipWrap.Loop, clip => clip.Following(Paddling, steps: 48));

    public static IReadOnlyList<Clip> RocketRides { get; } =
    [
        new(START_DEATH_ROCKET, 0.5f, ClipWrap.Once, clip => clip.Through((0, Pose.Stand), (0.5f, Tuck), (1, Astride(0)))),
        new(RIDE_DEATH_ROCKET, 0.6f, ClipWrap.Loop, clip => clip.Following(Astride)),
        new(END_DEATH_ROCKET, 0.5f, ClipWrap.Once, clip => clip.Through((0, Astride(0)), (0.5f, Tuck), (1, Pose.Run(0)))),
    ];

    // The first two jumps are played at a fifth and at half of their speed.
    public static IReadOnlyList<Clip> All { get; } =
    [
        Run,
        .. Turns,
        new(JUMP1, 0.12f, ClipWrap.Once, Leap),
        new(JUMP2, 0.25f, ClipWrap.Once, Flip),
        new(JUMP3, 0.6f, ClipWrap.Once, Twirl),
        new(JUMP_DROP, 0.4f, ClipWrap.Loop, clip => clip.Following(Falling)),
        .. Slides,
        new(STUMBLE_LEFT, 0.6f, ClipWrap.Once, clip => clip.Following(Tripping)),
        Crash,
        Paddle,
        new(HEAD_TURN, 3 * StrideSeconds, ClipWrap.Once, clip => clip.Following(LookingBack, steps: 60)),
        new(BOOST, 1.2f, ClipWrap.Loop, clip => clip.Following(time => Riding(time) with { Shift = BasketLead }, steps: 48)),
        .. RocketRides,
    ];

    private static float Wave(float turns) => Sin(turns * Tau);

    /// <summary>Rises from 0 to 1 and falls back as <paramref name="time"/> passes the stretch.</summary>
    private static float Swell(float time, float from, float to) => Ease.InOut.At(1 - Abs(2 * (time - from) / (to - from) - 1));

    // One stride, banked into the bend, with the tail flung out the other way.
    private static Clip Turn(string name, int side) => new(name, 0.36f, ClipWrap.Once, clip => clip.Following(time =>
    {
        float lean = side * Sin(PI * Pow(time, 0.6f) * 0.96f);
        var stride = Pose.Run(time);
        return stride with
        {
            Spin = V(0, 26 * lean, -24 * lean),
            HeadYaw = 16 * lean,
            HeadRoll = 8 * lean,
            TailYaw = float.Lerp(stride.TailYaw, side * 30, Abs(lean)),
            TailRoll = float.Lerp(stride.TailRoll, side * 48, Abs(lean)),
        };
    }));

    private static Pose LookingBack(float time)
    {
        float turn = Min(1, 1.6f * Swell(time, 0, 1));
        return Pose.Run(3 * time) with { HeadYaw = 118 * turn, HeadPitch = -14 * turn, Spin = V(0, 16 * turn, 0) };
    }

    private static Pose Tripping(float time)
    {
        float shock = Sin(PI * Pow(time, 0.7f) * 0.99f), wobble = Wave(2 * time) * shock;
        return Pose.Run(2 * time) with
        {
            Spin = V(24 * shock, 30 * wobble, 26 * wobble),
            HeadRoll = -24 * wobble,
            EarDroop = (45 * shock, 45 * shock),
            ArmSpread = 28 + 45 * shock,
            EyesOpen = 1 - 0.85f * shock,
        };
    }

    // In up to the chin, splashing with both paws and looking round for help.
    private static Pose Paddling(float time) => Pose.Sit with
    {
        Shift = V(0, -PaddleDepth + 0.03f * Wave(2 * time), 0),
        Spin = V(0, 165 + 18 * Wave(time), 0),
        HeadPitch = -22,
        EarDroop = (45, 45),
        Arms = (-115 + 40 * Wave(3 * time), -115 - 40 * Wave(3 * time)),
        ArmSpread = 48,
    };

    // Flattened against the obstacle, thrown back, and left sitting dizzy with its face to the player.
    private static void BounceOff(ClipBuilder clip)
    {
        var splat = Sprawl with
        {
            Shift = V(0, 0.12, -0.2),
            Spin = V(-70, 0, 0),
            HeadPitch = 62,
            TailPitch = -30,
            TailYaw = -62,
            TailRoll = -50,
            Squash = V(1.2, 0.75, 1),
        };
        // Slumped low enough for the stars to circle over its head.
        var seated = Pose.Sit with
        {
            Shift = V(0, -0.05, -0.36),
            BodyPitch = -52,
            Spin = V(0, 172, 0),
            EyesOpen = 0.12f,
            EarDroop = (42, 30),
            ArmSpread = 14,
            HeadPitch = -16,
        };
        clip.Through(
            (0, splat),
            (0.09f, splat with { Squash = V(1.15, 0.8, 1.1) }),
            (0.22f, Sprawl with { Shift = V(0, 0.42, -0.34), Spin = V(-50, 80, 0), TailPitch = -20, TailYaw = -50, EyesOpen = 0.12f }),
            (0.36f, seated with { Squash = V(1.22, 0.76, 1.22), Lift = -0.11f }),
            (0.45f, seated with { Lift = 0, HeadRoll = 12 }),
            (0.54f, seated with { HeadRoll = 16, HeadYaw = 8 }),
            (0.7f, seated with { HeadRoll = -15, HeadYaw = -8 }),
            (0.86f, seated with { HeadRoll = 13, HeadYaw = 6 }),
            (1, seated with { HeadRoll = -9 }));
    }
}
