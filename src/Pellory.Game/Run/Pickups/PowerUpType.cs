/*
 * Names the pickup kinds, which the tiles document gives by name and a standing pickup keeps
 * unchanged.
 */
namespace Pellory.Game.Run.Pickups;

/// <summary>What a pickup gives.</summary>
public enum PowerUpType
{
    Invincibility,
    Sprint,
    CoinMultiplier,
    Magnet,
    ScoreMultiplier,
    DailyTaskLetter,
    Random,
    MonthlyCollectable,
    MysteryBox,
    DoubleJump,
    ChestCollectable,
    ShoppingItem1,
    ShoppingItem2,
    ShoppingItem3,
    ShoppingItem4,
    ChallengeToken,
    RainbowRoad,
}
