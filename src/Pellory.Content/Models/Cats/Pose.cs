namespace Pellory.Content.Models.Cats;

/// <summary>How a cat holds itself.</summary>
/// <remarks>Angles are degrees, whatever the body's pitch; a leg hangs at 0 and swings back.</remarks>
public readonly record struct Pose()
{
    public static Pose Stand { get; } = new() { HeadPitch = -4 };

    public static Pose Sit { get; } = new()
    {
        Lift = -0.062f,
        BodyPitch = -64,
        HeadPitch = -3,
        Arms = (-10, -10),
        ArmStretch = 1.22f,
        Hips = (-75, -75),
        Feet = (-82, -82),
        LegSplay = 32,
        TailYaw = -66,
        TailPitch = -22,
    };

    /// <summary>Moves the whole cat, as <see cref="Spin"/> turns it and <see cref="Squash"/> scales it about its middle.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 Spin { get; init; }

    public Vector3 Squash { get; init; } = Vector3.One;

    public float Lift { get; init; }

    public float BodyPitch { get; init; }

    public float HeadYaw { get; init; }

    public float HeadPitch { get; init; }

    public float HeadRoll { get; init; }

    public float EarPitch { get; init; }

    /// <summary>How far each ear hangs outwards.</summary>
    public (float Left, float Right) EarDroop { get; init; }

    public float EyesOpen { get; init; } = 1;

    public (float Left, float Right) Arms { get; init; }

    public float ArmSpread { get; init; }

    /// <summary>What the right arm spreads by besides.</summary>
    public float PawOut { get; init; }

    public float ArmStretch { get; init; } = 1;

    public (float Left, float Right) Hips { get; init; }

    public (float Left, float Right) Feet { get; init; }

    public float LegSplay { get; init; }

    public float TailLift { get; init; }

    public float TailYaw { get; init; }

    public float TailPitch { get; init; }

    public float TailRoll { get; init; }

    /// <summary>The bend half-way along the tail: pitch, yaw and roll.</summary>
    public Vector3 TailTip { get; init; }

    /// <summary>A bounding gallop. <paramref name="phase"/> runs from 0 to 1 in each stride, and 0.25 is full stretch.</summary>
    public static Pose Run(float phase)
    {
        var stride = new Pose
        {
            Lift = 0.055f + 0.05f * Wave(0.02f),
            Squash = new(1 - 0.03f * Wave(0), 1, 1 + 0.07f * Wave(0)),
            BodyPitch = -10 * Wave(-0.15f),
            HeadPitch = -2 + 3 * Wave(0.1f),
            EarPitch = 10 - 9 * Wave(0.15f),
            Arms = (-8 - 50 * Wave(0.14f), -8 - 50 * Wave(-0.02f)),
            ArmSpread = 28 + 12 * Wave(0),
            ArmStretch = 1.12f,
            Hips = (10 + 45 * Wave(0), 10 + 45 * Wave(0.17f)),
            Feet = (28 + 72 * Wave(0.02f), 28 + 72 * Wave(0.19f)),
            LegSplay = -6,
            TailYaw = -40 + 8 * Wave(0),
            TailPitch = -8,
            TailRoll = -50 - 8 * Wave(0),
            TailTip = new(10 * Wave(0.3f), 0, -24 * Wave(0.2f)),
            EarDroop = (7 * Wave(0.35f), 7 * Wave(0.4f)),
        };
        return stride with { Lift = stride.Lift + Math.Max(0, stride.PawDepth()) };

        float Wave(float lag) => MathF.Sin((phase - lag) * MathF.Tau);
    }

    // How far the lower front paw would sink below the ground; the body rides up on the planted leg instead.
    private float PawDepth()
    {
        const float Shoulder = CatRig.OriginHeight + 0.02f, Toward = 0.1f, Reach = 0.236f, Clearance = 0.02f;
        float lowest = Math.Max(MathF.Cos(float.DegreesToRadians(Arms.Left)), MathF.Cos(float.DegreesToRadians(Arms.Right)));
        float shoulder = Shoulder + Lift - Toward * MathF.Sin(float.DegreesToRadians(BodyPitch));
        return Reach * ArmStretch * lowest + Clearance - shoulder;
    }
}
