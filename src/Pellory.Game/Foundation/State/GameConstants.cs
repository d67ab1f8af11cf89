namespace Pellory.Game.Foundation.State;

/// <summary>The numbers that tune the run, beginning with those of the runner and the chaser.</summary>
public static partial class GameConstants
{
    // Values, not constants, as the runner has always had them. The odd last digits are meant: jumps are tuned to these very floats.
    public static readonly float PlayerJumpGravity = -7.3799996f;
    public static readonly float PlayerFallGravity = -5.3999996f;
    public static readonly float PlayerJumpForce = 3.9599998f;

    public static readonly float JumpSpeedMod = 1.3f;
    public const float TiltRange = 1.5f;
    public const float TiltSpeed = 6;
    public static readonly float SlideMultiplier = 1.63f;

    public const float ActionMaxTimeAllowed = 0.4f;
    public const float SpringMultiplyer = 1.5f;
    public const float PlayerBaseHeight = 0.21f;
    public const float MinCeilingDistance = 0.01f;
    public const float AnimationSpeedJump = 1;
    public const float AnimationSpeedRun = 3.5f;
    public const float AnimationSpeedSlide = 0.7f;
    public const float AnimationSpeedAttack = 1.5f;

    public const float ResurrectionTime = 29;
    public const float ResurrectionTimeout = 4;

    public const float AIBaseHeight = 0.1f;
    public const int mouseSpawnTime1 = 45;
    public const int mouseSpawnTime2 = 120;
    public const int mouseSpawnTime3 = 210;

    /// <summary>Cells a second. This and the next two are set by <see cref="RemoteConfiguration"/>, even in the middle of a run.</summary>
    public static float MinSpeed { get; set; } = 0.3f;

    /// <summary>0 until the remote values have been assigned for the first time.</summary>
    public static float MaxSpeed { get; set; }

    public static float TimeTillMaxSpeed { get; set; } = 340;

    public static bool UsingGems => true;

    /// <summary>The speed of the ramp, so many seconds into a run. A ramp of no length is at its top from the start.</summary>
    public static float RampSpeed(float secondsRunning) => Maths.Clamp(
        TimeTillMaxSpeed == 0 ? MaxSpeed : MinSpeed + secondsRunning * (MaxSpeed - MinSpeed) / TimeTillMaxSpeed, MinSpeed, MaxSpeed);
}
