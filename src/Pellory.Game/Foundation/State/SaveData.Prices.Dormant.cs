/*
 * Holds fixed prices, tables of prices, lengths and distances, and two lookups that turn a
 * character's number into its cost or its advert price. The lookups work from constants and touch
 * no stored entry. They treat unknown numbers in opposite ways: CharacterCost falls back to 0,
 * CharacterAdPrice to 10000.
 */
namespace Pellory.Game.Foundation.State;

// Prices and tables that nothing reads.
public static partial class SaveData
{
    public const int ResurrectionPrice = 2000;
    public const int ResurrectionGemPrice = 5;
    public const int GiftBoxCost = 750;
    public const int SuperBoostPrice = 2000;
    public const int EnergyPrice = 500;
    public const int BoostDistance = 1000;
    public const int SuperBoostDistance = 2500;

    public const int CHARACTER_ONE_COST = 0;
    public const int CHARACTER_TWO_COST = 10000;
    public const int CHARACTER_THREE_COST = 25000;
    public const int CHARACTER_FOUR_COST = 75000;
    public const int CHARACTER_FIVE_COST = 150000;
    public const int CHARACTER_SIX_COST = 25;
    public const int CHARACTER_SEVEN_COST = 100;
    public const int CHARACTER_EIGHT_COST = 500;

    /// <summary>
    /// Seven prices and then four zeros, so a lookup past the seventh price gives 0, and throws
    /// only once the index reaches 11.
    /// </summary>
    public static readonly int[] TimeSlowPrices = [500, 1000, 2500, 5000, 10000, 30000, 60000, 0, 0, 0, 0];
    public static readonly int[] DoubleJumpPrices = [250, 1000, 3000, 10000, 20000, 50000, 0, 0, 0, 0];
    public static readonly int[] DoubleScorePrices = [250, 1000, 3000, 10000, 20000, 50000, 0, 0, 0, 0];
    public static readonly int[] CoinBoostPrices = [250, 1000, 3000, 10000, 20000, 50000, 0, 0, 0, 0];
    public static readonly int[] MagnetPrices = [250, 1000, 3000, 10000, 20000, 50000, 0, 0, 0, 0];
    public static readonly int[] CoinMultiplierPrices = [800, 1750, 5000, 9000, 17500, 35000, 90000, 0, 0, 0, 0];
    public static readonly int[] TripleValuePrices = [750, 1500, 4000, 7500, 15000, 35000, 90000, 0, 0, 0, 0];

    /// <summary>
    /// Eleven places like TimeSlowPrices, so one index from 0 to 10 fits both.
    /// </summary>
    public static readonly float[] TimeSlowLengths = [5, 6, 7, 8, 10, 12, 14, 16, 18, 20, 22];
    public static readonly int[] SprintDistances = [100, 200, 300, 400, 500, 600, 700, 800, 900, 1000, 1100];
    public static readonly int[] TripleValueDistances = [100, 200, 300, 400, 500, 600, 700, 800, 900, 1000, 1100];
    public static readonly float[] InvincibilityDistances = [5, 6, 7, 8, 9, 10];
    public static readonly float[] CoinMultiplierLengths = [5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16];

    /// <summary>
    /// Character 1 has no arm of its own: it shares the fallback with 0, 9 and any other unknown
    /// number, so a cost of 0 does not prove that the character exists.
    /// </summary>
    public static int CharacterCost(int index) => index switch
    {
        2 => CHARACTER_TWO_COST,
        3 => CHARACTER_THREE_COST,
        4 => CHARACTER_FOUR_COST,
        5 => CHARACTER_FIVE_COST,
        6 => CHARACTER_SIX_COST,
        7 => CHARACTER_SEVEN_COST,
        8 => CHARACTER_EIGHT_COST,
        _ => CHARACTER_ONE_COST,
    };

    /// <summary>
    /// Characters 6 to 8 take the fallback of 10000, as does an unknown number, 0 included.
    /// </summary>
    public static int CharacterAdPrice(int index) => index switch
    {
        1 => 0,
        2 or 3 => 20,
        4 or 5 => 30,
        _ => 10000,
    };
}
