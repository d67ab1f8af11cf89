namespace Pellory.Game.Run.Pickups;

/// <summary>Why a coin goes back to its pool.</summary>
public enum CoinDestroyReason
{
    DEFAULT,
    RECYCLING_TILE,
    PLAYER_PICKUP,
    DELETE_ALL,
}
