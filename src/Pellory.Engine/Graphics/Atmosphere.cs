namespace Pellory.Engine.Graphics;

/// <summary>Light, sky and fog.</summary>
/// <remarks>Lights are linear multipliers; left unset, they make an even white light under a black sky.</remarks>
public sealed record Atmosphere
{
    /// <summary>The radians of horizon after which the overlay repeats: it looks the same along each axis.</summary>
    public const float OverlayTurn = MathF.PI / 2;

    /// <summary>The sky of the scene.</summary>
    public static Atmosphere Current { get; set; } = new();

    public Vector3 ToSun { get; init; } = Vector3.UnitY;

    public Vector3 SunLight { get; init; }

    public Vector3 SkyLight { get; init; } = Vector3.One;

    public Vector3 GroundLight { get; init; } = Vector3.One;

    /// <summary>The light on surfaces that turn away from the eye.</summary>
    public Vector3 RimLight { get; init; }

    public Color Zenith { get; init; }

    public Color MidSky { get; init; }

    public Color Horizon { get; init; }

    /// <summary>What a blob shadow at full strength multiplies the picture by.</summary>
    public Color Shadow { get; init; }

    /// <summary>Whether the gradient is mirrored below the horizon, as for a road in the air.</summary>
    public bool IsFloating { get; init; }

    /// <summary>The distance at which things begin to fade into the gradient behind them.</summary>
    public float FogStart { get; init; } = 24;

    /// <summary>Nothing farther than this is drawn.</summary>
    public float FogEnd { get; init; } = 140;

    /// <summary>Clouds and stars, centred on +z and the horizon. From bottom to top it spans slopes of -0.5 to 0.5.</summary>
    public Texture? Overlay { get; init; }
}
