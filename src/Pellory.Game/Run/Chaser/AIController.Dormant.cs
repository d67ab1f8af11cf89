using Pellory.Game.Run.Track;

namespace Pellory.Game.Run.Chaser;

public sealed partial class AIController
{
    public const int COIN_LAYER = TrackLayers.Coin;
    public const int RAMPSTART_LAYER = TrackLayers.RampStart;
    public const int m_CoinCollisionMask = ~COIN_LAYER;
}
