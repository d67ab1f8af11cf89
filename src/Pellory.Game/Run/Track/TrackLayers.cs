using Pellory.Engine.Physics;

namespace Pellory.Game.Run.Track;

/// <summary>The layers by which the probes of the runner and the chaser tell colliders apart.</summary>
public static class TrackLayers
{
    /// <summary>Solid obstacles. No other layer answers the test for a point inside an obstacle.</summary>
    public const int Obstacle = Layers.Default;
    public const int UI = 9;
    public const int SlideStart = 11;
    public const int Breakable = 13;
    public const int Ground = 14;

    /// <summary>What a slide passes through.</summary>
    public const int Slidable = 15;
    public const int Spring = 16;
    public const int Ramp = 17;
    public const int GrindSide = 18;
    public const int GrindRail = 19;
    public const int Coin = 22;
    public const int RampStart = 23;
}
