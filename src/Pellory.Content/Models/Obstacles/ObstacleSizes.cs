namespace Pellory.Content.Models.Obstacles;

/// <summary>The measures that an obstacle's colliders and its art share.</summary>
/// <remarks>Its origin is on the ground, in the middle.</remarks>
public static class ObstacleSizes
{
    public const float LaneSpacing = 1.5f;

    /// <summary>Any narrower, and a fast lane change steps past the short probe that finds a side wall.</summary>
    public const float OneLane = 1.4f;
    public const float TwoLanes = OneLane + LaneSpacing;
    public const float ThreeLanes = TwoLanes + LaneSpacing;

    public const float HurdleHeight = 0.65f;
    public const float BarrierHeight = 0.9f;

    /// <summary>Above a jump.</summary>
    public const float OverheadHeight = 1.95f;

    /// <summary>Above a double jump.</summary>
    public const float TreeHeight = 2.8f;

    /// <summary>The room that art leaves under what is slid under. The collider has no gap: its layer lets a slide pass.</summary>
    public const float OverheadGap = 0.75f;

    public const float PaintThickness = 0.02f;

    /// <summary>A jump from the ground reaches it.</summary>
    public const float BlueHeight = 1;

    /// <summary>Out of reach of a jump from the ground, but not of one from a blue deck.</summary>
    public const float PinkHeight = 2;

    public const float SmallSlope = 6;
    public const float LongSlope = 10;
    public const float SmallDeck = 8;
    public const float LongDeck = 20;

    /// <summary>The deck of a whole ramp, between its two small slopes.</summary>
    public const float BridgeDeck = 14;

    public const float SlideHeight = 1.5f;
    public const float SlideSteps = 6;
    public const float SlideDeck = 2;
    public const float SlideChute = 8;
}
