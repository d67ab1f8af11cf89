/*
 * Opens the three lane probes of AIController to readers. Nothing is stored here: each lane
 * property passes through to its probe, so it changes when Tick rates that lane again.
 */
using Pellory.Engine.Physics;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Run.Chaser;

public sealed partial class AIController
{
    public const int COIN_LAYER = TrackLayers.Coin;
    public const int RAMPSTART_LAYER = TrackLayers.RampStart;
    public const int m_CoinCollisionMask = ~COIN_LAYER;

    /// <summary>
    /// Ratings start at 0, below LaneProbe.Blocked at 1, and go up to HasCoins at 5.
    /// </summary>
    public int centreLaneRating => _centre.Rating;
    public bool canJumpCentre => _centre.CanJump;
    public bool canSlideCentre => _centre.CanSlide;
    public RayHit centreRay => _centre.Ahead;

    public int leftLaneRating => _left.Rating;
    public bool canJumpLeft => _left.CanJump;
    public bool canSlideLeft => _left.CanSlide;
    public RayHit leftRay => _left.Ahead;

    public int rightLaneRating => _right.Rating;
    public bool canJumpRight => _right.CanJump;
    public bool canSlideRight => _right.CanSlide;
    public RayHit rightRay => _right.Ahead;
}
