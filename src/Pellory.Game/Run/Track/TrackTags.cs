namespace Pellory.Game.Run.Track;

/// <summary>The tags, and the parts of names, by which surfaces and obstacles are recognised.</summary>
public static class TrackTags
{
    // On the object that is touched or stood on.
    public const string Spring = "Spring";
    public const string HarmlessObstacle = "HarmlessObstacle";
    public const string Grind = "Grind";
    public const string Slide = "Slide";
    public const string Ramp = "Ramp";
    public const string MegaRamp = "MegaRamp";
    public const string Water = "Water";

    // On its parent.
    public const string Pipe = "Pipe";
    public const string SlideStart = "SlideStart";

    // Within the name of a surface.
    public const string SpeedLane = "SpeedLane";
    public const string SlowLane = "SlowLane";
    public const string JumpPad = "JumpPad";
}
